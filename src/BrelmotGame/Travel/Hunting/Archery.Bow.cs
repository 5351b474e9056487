/*
 * Carries a shot from the press to the next ready bow. Draw and Release take Status from Idle to
 * Shoot; the SlowMotion routine then takes it through the replay and the cool-down back to Idle,
 * or ends the run when the arrows are gone. The routine adds arrows to the field and waits, while
 * Update moves them and the chase camera. Hits count through Score, which listens to the slow
 * arrow alone.
 */
using BrelmotGame.Items;
using BrelmotGame.Travel.Hunting.Field;

namespace BrelmotGame.Travel.Hunting;

// Drawing, shooting and the replay.
public sealed partial class Archery
{
    private const float ColdDownTime = 1.5f;
    private const float ReplayTimeScale = 0.2f;
    private const float DrawnFieldOfView = 50;
    private const float AimRange = 200;
    /// <summary>
    /// Times the trunk's length, this gives the figure that Follow frames the animal by: a trunk of
    /// 1.5 gives 5.4.
    /// </summary>
    private const float TrunksToSeeWhole = 3.6f;
    private const int UnarmedDamage = 10;

    private static readonly Vector3 s_ArrowRest = new(0.04f, -0.12f, 0);

    /// <summary>
    /// Set only while the slow arrow flies. Update steps it when it is there.
    /// </summary>
    private SlowMotionCameraControl? m_Chase;
    private Tween? m_Zoom;

    public BowStatus Status { get; private set; }
    public Aim Aim { get; }

    /// <summary>Starts to draw, if an arrow is on the string.</summary>
    public void Draw(Vector2 pointer)
    {
        if (!CanDraw)
            return;
        Status = BowStatus.Draw;
        Aim.Begin(pointer);
        Zoom(DrawnFieldOfView, seconds: 1);
    }

    /// <summary>Shoots, if the bow is drawn.</summary>
    public void Release()
    {
        if (Status != BowStatus.Draw)
            return;
        // Leaving Draw at once makes a second release do nothing, and CanDraw stays false until
        // the routine returns to Idle.
        Status = BowStatus.Shoot;
        ArrowCount--;
        // Only this kind of run took its count from the backpack, so the two fall together. Lent
        // arrows cost the player nothing.
        if (ArcheryType == ArcheryType.Animal)
            Player.Backpack.UseItem(Constant.Value.ArrowItemId, 1);

        // The arrow starts beside the line of sight, so it is aimed at the point that the sight
        // meets, or at one 200 units out if it meets nothing. Flying parallel to the sight, it
        // would miss by the offset.
        var ray = HumanView.RayThrough(Aim.Sight);
        var mark = Field.Cast(HumanView.Position, ray, AimRange)?.Point ?? ray * AimRange;
        var start = ray * Arrow.Length + s_ArrowRest;
        Zoom(ViewCamera.RestingFieldOfView, seconds: 0.5f);
        Game.Audio.PlayUISound(AudioEnum.Shoot);
        m_Canvas.ShowShot();
        StartRoutine(SlowMotion(start, Vector3.Normalize(mark - start)));
    }

    private void Zoom(float fieldOfView, float seconds)
    {
        // Two tweens would fight over the field of view. The new one starts from the present
        // value, so a zoom cut short does not jump.
        m_Zoom?.Stop();
        m_Zoom = Tween.To(this, HumanView.FieldOfView, fieldOfView, seconds, value => HumanView.FieldOfView = value);
    }

    /// <summary>The shot is seen twice: at full speed, which only alarms, and then slowly, which counts.</summary>
    private IEnumerable<Wait> SlowMotion(Vector3 start, Vector3 direction)
    {
        // Nothing listens to this arrow's Struck, so it cannot score, and the same flight is not
        // counted twice.
        var shot = new Arrow(start, direction, isSlowArrow: false);
        Field.Arrows.Add(shot);
        yield return Wait.Seconds(0.2f);
        Field.Arrows.Remove(shot);
        yield return Wait.Seconds(0.1f);

        var copy = new Arrow(start, direction, isSlowArrow: true);
        copy.Struck += Score;
        Field.Arrows.Add(copy);
        (Status, Clock.Scale, m_Chase) = (
            BowStatus.SlowMotion,
            ReplayTimeScale,
            new SlowMotionCameraControl(HumanView, copy)
        );
        yield return Wait.While(() => copy.Status == ArrowStatus.Flying);
        m_Chase = null;
        yield return Wait.Seconds(0.1f);

        (Status, Clock.Scale) = (BowStatus.Wait, 1);
        // The camera goes home during the cool-down, and the bow is ready when the longer of the
        // two is over. A target or a miss gives no quarry, so the camera does not linger.
        var homecoming = StartRoutine(BringCameraHome(copy.HitObject as AIAnimalControl));
        yield return Wait.Seconds(ColdDownTime);

        if (ArrowCount > 0)
        {
            yield return homecoming;
            Status = BowStatus.Idle;
            m_Canvas.ShowReady();
            yield break;
        }

        // A killed animal raises OnDead only 1.5 seconds after the hit. The extra second lets the
        // last arrow's catch be counted before the run is closed.
        if (ArcheryType.IsAnimalHunting())
            yield return Wait.Seconds(1);
        EndForLackOfArrows();
    }

    private IEnumerable<Wait> BringCameraHome(AIAnimalControl? quarry)
    {
        if (quarry != null)
        {
            // Watches a dead animal for 3 seconds and a living one for 2, or until it has left the
            // field.
            for (var left = quarry.IsDead ? 3f : 2f; left > 0 && Field.Bodies.Contains(quarry); left -= Clock.DeltaTime)
            {
                HumanView.Follow(
                    quarry.CameraLookAt,
                    TrunksToSeeWhole * quarry.Row.ModelAsset.Trunk.X,
                    Clock.DeltaTime
                );
                yield return Wait.Frame;
            }
        }

        yield return Wait.Seconds(0.2f);
        // Home is the origin with zero angles, so scaling both from 1 to 0 brings the camera
        // there: halfway through the values, each is half of what it was.
        var (position, angles) = (HumanView.Position, HumanView.Angles);
        yield return Tween
            .To(
                this,
                1,
                0,
                seconds: 1,
                left => (HumanView.Position, HumanView.Angles) = (position * left, angles * left)
            )
            .SetEase(Ease.InOutSine);
    }

    /// <summary>
    /// An untagged part of a target falls through to the default case: it shows a mark but gives no
    /// points.
    /// </summary>
    private void Score(Contact contact)
    {
        switch (contact.Body)
        {
            case AIAnimalControl animal:
                var isHeadShot = contact.Tag == Constant.Tag.Head;
                var damage = Damage(WeaponData, Life.Instance.TalentValue.HuntingDamage, isHeadShot);
                animal.Hurt(damage);
                Game.Audio.PlayUISound(AudioEnum.HitAnimal);
                m_Canvas.ShowHit(contact.Point, $"-{damage}", isHeadShot ? Theme.Cinnabar : Theme.Ink);
                break;
            case Target target when contact.Tag != Constant.Tag.Untagged:
                var points = target.HitPoint(contact.Point);
                TotalScore += points;
                if (target is not FragileTarget)
                    Game.Audio.PlayUISound(AudioEnum.HitTarget);
                m_Canvas.ShowHit(contact.Point, $"+{points}", Theme.Cinnabar);
                m_Canvas.ShowScore();
                break;
            default:
                m_Canvas.ShowHit(contact.Point, "", Theme.SoftInk);
                break;
        }
    }

    /// <param name="talent">A share on top of a weapon's damage, but a flat amount without one.</param>
    private static int Damage(WeaponData? weapon, float talent, bool isHeadShot)
    {
        // With a weapon of damage 30 and a talent of 0.5 this is 45, and a head shot at a critical
        // rate of 0.5 makes it 67, the fraction being dropped. Unarmed, a talent of 5 gives 15,
        // which a head shot doubles to 30.
        var damage = (int)(weapon == null ? talent + UnarmedDamage : (1 + talent) * weapon.Damage);
        return isHeadShot ? (int)((1 + (weapon?.CritStrikeRate ?? 1)) * damage) : damage;
    }
}
