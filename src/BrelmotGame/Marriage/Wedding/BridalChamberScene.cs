/*
 * Stacks the pictures of the bridal chamber and animates them for the panel that owns it. The
 * calls follow the night: LiftVeil, CrossCups, DrawCurtain and, if wanted, Shake. The first two
 * start tweens and return at once, whereas DrawCurtain is an iterator that moves on only as its
 * caller steps through the waits.
 */
namespace BrelmotGame.Marriage.Wedding;

/// <summary>The bridal chamber as the player sees it. A groom sees the veil on his bride; a bride looks out from under her own.</summary>
public sealed class BridalChamberScene : Widget
{
    private const float Side = 1000;
    private const float PortraitSize = 440;
    private const float CupTravel = 300;
    private const float ShakeStrength = 20;
    private const float ShakesPerSecond = 5;

    private readonly AvatarIcon m_Portrait;
    private readonly Picture m_Veil;
    /// <summary>
    /// The cups start unseen, 300 to either side, and CrossCups brings both to offset zero.
    /// </summary>
    private readonly Picture m_LeftCup = new("Marry/CupLeft", Side) { Opacity = 0, Offset = new(-CupTravel, 0) };
    private readonly Picture m_RightCup = new("Marry/CupRight", Side) { Opacity = 0, Offset = new(CupTravel, 0) };
    private readonly Picture m_Curtain = new(default, Side);
    private readonly Picture m_Shadow = new("Marry/PersonShadow", Side) { Opacity = 0 };

    public BridalChamberScene(Person spouse)
    {
        (Width, Height, AlignX, Clips, CornerRadius) = (Side, Side, Align.Center, true, Theme.Radius);
        var isBride = spouse.Gender != Gender.Male;
        m_Portrait = new AvatarIcon(spouse.Avatar, PortraitSize).Centered();
        m_Portrait.SetBridalClothing(spouse.Gender);
        m_Veil = new Picture(isBride ? "Marry/Veil" : "Marry/VeilFromWithin", Side);
        // The order is from back to front: the curtain hides the portrait and cups, the shadow
        // falls on the curtain, and the veil covers everything.
        AddRange([
            new Picture("Marry/Chamber", Side),
            new Picture(isBride ? "Marry/BridesThings" : "Marry/GroomsThings", Side),
            m_Portrait,
            m_LeftCup,
            m_RightCup,
            m_Curtain,
            m_Shadow,
            m_Veil,
        ]);
    }

    public void LiftVeil()
    {
        m_Veil.MoveTo(new(0, -Side), 1.4f).SetEase(Ease.InOutSine);
        // The fade starts at 0.8 seconds and takes 0.6, so it ends together with the 1.4 second
        // move.
        m_Veil.FadeTo(0, 0.6f).SetDelay(0.8f);
    }

    public void CrossCups()
    {
        foreach (var cup in new[] { m_LeftCup, m_RightCup })
        {
            cup.FadeTo(1, 0.4f);
            cup.MoveTo(Vector2.Zero, 0.9f).SetEase(Ease.OutCubic);
        }
    }

    /// <summary>The bed curtain falls, and the candles show two shadows on it for a moment.</summary>
    public IEnumerable<Wait> DrawCurtain()
    {
        m_LeftCup.FadeTo(0, 0.4f);
        m_RightCup.FadeTo(0, 0.4f);
        // Index pairs each duration with its position, so Curtain0 and Curtain1 stay for 0.4
        // seconds each and Curtain2 for 0.5 before the next step.
        foreach (var (frame, seconds) in new[] { 0.4f, 0.4f, 0.5f }.Index())
        {
            m_Curtain.Sprite = $"Marry/Curtain{frame}";
            yield return Wait.Seconds(seconds);
        }
        m_Portrait.FadeTo(0, 0.4f);
        yield return Wait.Seconds(1);
        m_Shadow.FadeTo(1, 1).SetEase(Ease.OutQuad);
        // The shadow takes one of these two seconds to appear, so it stands in full for the other.
        yield return Wait.Seconds(2);
        // Nothing waits for this last fade, so the caller must allow a second for it before
        // closing the scene.
        m_Shadow.FadeTo(0, 1).SetEase(Ease.InQuad);
    }

    /// <summary>
    /// Ease is linear so that seconds * t is the time elapsed, which keeps five swings a second at
    /// any length. The offset is forced to zero at the end because the sine need not be: 1.25
    /// seconds makes 6.25 swings and would stop 20 to the side.
    /// </summary>
    public Tween Shake(float seconds) =>
        Tween
            .Run(
                this,
                seconds,
                t => Offset = new(t < 1 ? ShakeStrength * MathF.Sin(MathF.Tau * ShakesPerSecond * seconds * t) : 0, 0)
            )
            .SetEase(Ease.Linear);
}
