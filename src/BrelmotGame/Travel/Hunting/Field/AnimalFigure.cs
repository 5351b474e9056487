/*
 * Turns a pose, a speed and a heading into the trunk, head, neck and legs of an animal on its
 * card. Each Step eases a few private numbers (crouch, neck angle, swing, leap) towards the values
 * of the pose, places the trunk from them, and then hangs the other joints on it from the side or
 * from the front. TagAt and Attach read those same joints, so they answer for the latest Step.
 * Joints are kept as if it faced right, and Mirrored converts to and from the card.
 */
namespace BrelmotGame.Travel.Hunting.Field;

/// <summary>
/// Charge and Strike are posed from the front, the others from the side.
/// </summary>
public enum Pose
{
    /// <summary>Standing, walking or running, according to speed.</summary>
    Upright,
    HeadDown,
    Lie,
    Flinch,
    Dead,
    Charge,
    Strike,
}

/// <summary>
/// The joints of an animal, eased from pose to pose. Places are on its card, as if it faced right. Both the picture
/// and the hit shapes are made from them, so the two cannot disagree.
/// </summary>
public sealed class AnimalFigure
{
    private const float EaseRate = 9;
    private const float GallopSpeed = 3;

    // A little beyond the bare shapes, for the outline and for fur.
    private const float Fringe = 1.12f;

    private readonly AnimalModel m_Model;
    /// <summary>
    /// 0 with the legs at full length, 1 with the belly on the floor.
    /// </summary>
    private float m_Crouch;
    private float m_NeckAngle;
    private float m_Leap;
    /// <summary>
    /// The stride in radians; it is never wrapped, as only sines and cosines read it.
    /// </summary>
    private float m_Phase;
    private float m_Swing;

    public AnimalFigure(AnimalModel model)
    {
        (m_Model, m_NeckAngle) = (model, model.Carriage);
        // Two capsules a leg. Step fills this array, so it must exist before the call below, whose
        // zero seconds leave the eased values at their start.
        Legs = new Capsule[model.IsBird ? 4 : 8];
        Step(Pose.Upright, 0, 1, 0);
    }

    public Pose Pose { get; private set; }
    public bool IsFrontal => Pose is Pose.Charge or Pose.Strike;

    /// <summary>1 when it faces the hunter's right, and -1 for left.</summary>
    public int Facing { get; private set; } = 1;

    public Vector2 Trunk { get; private set; }
    public Vector2 TrunkSize => IsFrontal ? new Vector2(m_Model.Trunk.Y * 1.1f) : m_Model.Trunk;
    public Vector2 Head { get; private set; }

    /// <summary>Degrees that the nose is raised.</summary>
    public float HeadTilt => IsFrontal ? 0 : (m_NeckAngle - m_Model.Carriage) * 0.55f;

    public Capsule Neck { get; private set; }

    /// <summary>Thigh and shank of each leg, those on the far side first.</summary>
    public Capsule[] Legs { get; }

    /// <summary>
    /// Facing is 1 or -1, so the same call maps both ways.
    /// </summary>
    public Vector2 Mirrored(Vector2 point) => point with { X = point.X * Facing };

    /// <param name="rightward">The share of its heading that goes to the hunter's right.</param>
    public void Step(Pose pose, float speed, float rightward, float seconds)
    {
        Pose = pose;
        // An animal that stands, or heads almost straight to or from the hunter, keeps its last
        // facing instead of flickering.
        if (speed > 0 && MathF.Abs(rightward) > 0.1f)
            Facing = MathF.Sign(rightward);

        var (crouch, neckAngle) = pose switch
        {
            Pose.HeadDown => (0.1f, -50),
            Pose.Lie => (1, m_Model.Carriage - 10),
            Pose.Flinch => (0.35f, m_Model.Carriage + 35),
            Pose.Dead => (1.1f, -20),
            _ => (0, m_Model.Carriage - speed * 3),
        };
        // The exponential makes the easing independent of step length: 0.02 s covers about 16% of
        // the gap, and two such steps cover as much as one of 0.04 s.
        var ease = 1 - MathF.Exp(-EaseRate * seconds);
        m_Crouch = float.Lerp(m_Crouch, crouch, ease);
        m_NeckAngle = float.Lerp(m_NeckAngle, neckAngle, ease);
        m_Leap = float.Lerp(m_Leap, pose == Pose.Strike ? 1 : 0, ease);
        m_Swing = float.Lerp(m_Swing, Math.Min(MathF.Sqrt(speed) * 0.42f, 0.9f), ease);
        // The pace grows with the root of speed and falls with leg length, so tall animals stride
        // more slowly; at speed 0 the phase stands still.
        m_Phase += MathF.Sqrt(speed / (m_Model.Leg.X + m_Model.Trunk.Y / 2)) * 6 * seconds;

        var isGalloping = speed > GallopSpeed;
        var bound = m_Swing * m_Swing * (1 + MathF.Cos(m_Phase)) * m_Model.Trunk.Y * 0.15f;
        // At a crouch of 1 the leg term vanishes and the trunk's centre lies half its height above
        // the floor; the 1.1 of Dead sinks it slightly further.
        Trunk = new Vector2(0, m_Model.Leg.X * (1 - m_Crouch) + m_Model.Trunk.Y / 2 + bound + m_Leap * 0.6f);
        if (IsFrontal)
            PoseFromFront();
        else
            PoseFromSide(isGalloping);
    }

    public string? TagAt(Vector2 onCard)
    {
        // The head is tried first because it can overlap the trunk, above all from the front, and
        // must win there.
        var point = Mirrored(onCard);
        if (Vector2.Distance(point, Head) <= m_Model.HeadRadius * Fringe)
            return Constant.Tag.Head;
        var isInTrunk = ((point - Trunk) / (TrunkSize / 2)).Length() <= Fringe;
        return isInTrunk || Neck.Contains(point) || Legs.Any(leg => leg.Contains(point)) ? Constant.Tag.Animal : null;
    }

    /// <summary>Gives, from now on, the place on the card of an arrow that struck here.</summary>
    public Func<Vector2> Attach(Vector2 onCard)
    {
        // Head or trunk is chosen once, at the strike, but the returned function reads the joints
        // at each call, so the arrow follows later poses and turns. Seen from the front, the
        // sideways offset shrinks to a third, to stay on the narrower body.
        var isInHead = TagAt(onCard) == Constant.Tag.Head;
        var offset = Mirrored(onCard) - (isInHead ? Head : Trunk);
        return () => Mirrored((isInHead ? Head : Trunk) + offset with { X = IsFrontal ? offset.X / 3 : offset.X });
    }

    private static Vector2 Along(float radians) => new(MathF.Cos(radians), MathF.Sin(radians));

    private void PoseFromSide(bool isGalloping)
    {
        var shoulder = Trunk + m_Model.Trunk * new Vector2(0.33f, 0.1f);
        var head = shoulder + Along(float.DegreesToRadians(m_NeckAngle)) * m_Model.Neck.X;
        // A lowered neck could put the head through the floor, which is height 0 on the card.
        Head = head with { Y = Math.Max(head.Y, m_Model.HeadRadius * 0.8f) };
        Neck = new Capsule(shoulder, Head, m_Model.Neck.Y);

        var pairs = m_Model.IsBird ? 1 : 2;
        for (var leg = 0; leg < 2 * pairs; leg++)
        {
            // With two pairs the order is far hind, far fore, near hind, near fore; a bird has no
            // forelegs.
            var (side, isFore) = (leg / pairs, leg % pairs == 1);
            // Sides half a cycle apart make diagonal legs move together; in a gallop 0.7 radians
            // brings left and right nearly into step.
            var phase = m_Phase + (isFore ? MathF.PI : 0) + side * (isGalloping && !m_Model.IsBird ? 0.7f : MathF.PI);
            var along =
                (
                    m_Model.IsBird ? 0
                    : isFore ? 0.28f
                    : -0.3f
                ) + (side == 0 ? 0.07f : 0);
            var hip = Trunk + m_Model.Trunk * new Vector2(along, -0.2f);
            var reach = m_Model.Leg.X + m_Model.Trunk.Y * 0.3f;
            // The cosine is positive just while the sine below carries the foot forwards, so it
            // lifts on the way forward and stays down on the way back.
            var lift = Math.Max(0, MathF.Cos(phase)) * m_Swing * reach * 0.4f;
            var foot = new Vector2(
                hip.X + (MathF.Sin(phase) * m_Swing * 0.8f + m_Crouch * 0.6f) * reach,
                lift + m_Model.Leg.Y * 0.3f
            );

            // Forelegs bend forwards, hocks backwards.
            var bend = isFore ? lift * 0.7f : -lift * 0.5f - reach * 0.14f;
            SetLeg(leg, hip, Vector2.Lerp(hip, foot, 0.5f) + new Vector2(bend, 0), foot);
        }
    }

    private void PoseFromFront()
    {
        Head = Trunk + new Vector2(0, m_Model.Trunk.Y * 0.2f);
        Neck = new Capsule(Trunk, Head, m_Model.Neck.Y);
        for (var leg = 0; leg < Legs.Length / 2; leg++)
        {
            // Here both hind legs come first, then the forelegs, unlike the side view; a bird
            // stops after the first two.
            var (side, isFore) = (leg % 2 * 2 - 1, leg >= 2);
            var hip = Trunk + new Vector2(side * (isFore ? 0.33f : 0.2f), -0.15f) * m_Model.Trunk.Y;
            var lift =
                (1 + MathF.Sin(m_Phase + side * 0.6f + (isFore ? MathF.PI : 0))) * m_Swing * m_Model.Leg.X * 0.3f;
            var raised = hip + new Vector2(side * 0.45f, 0.6f) * m_Model.Trunk.Y;
            // The leap carries forelegs from the ground at 0 to raised beside the trunk at 1.
            var foot = Vector2.Lerp(hip with { Y = lift }, raised, isFore ? m_Leap : 0);
            SetLeg(leg, hip, Vector2.Lerp(hip, foot, 0.5f) + new Vector2(side * (0.04f + m_Leap * 0.15f), 0), foot);
        }
    }

    private void SetLeg(int leg, Vector2 hip, Vector2 knee, Vector2 foot)
    {
        Legs[2 * leg] = new Capsule(hip, knee, m_Model.Leg.Y * 1.45f);
        Legs[2 * leg + 1] = new Capsule(knee, foot, m_Model.Leg.Y);
    }
}
