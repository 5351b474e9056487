using System.Numerics;

namespace BrelmotFramework.Toasts;

/// <summary>One toast: it rises, rests, and destroys itself.</summary>
public sealed class ToastView : Label
{
    private const float StartBelowCentre = 240;
    private const float Rise = 300;
    private const float RiseSeconds = 1.5f;
    private const float RestSeconds = 1;

    private readonly ToastView? m_Earlier;

    /// <param name="earlier">The newest toast that is still up; this one keeps below it.</param>
    internal ToastView(string text, ToastView? earlier)
        : base(text, Theme.BodySize, Theme.Card)
    {
        m_Earlier = earlier;
        AlignX = AlignY = TextAlign = Align.Center;
        Margin = (Theme.Margin, 0);
        Padding = (44, 20);
        Background = Theme.Ink.Faded(0.94f);
        BorderColor = Theme.Gold;
        CornerRadius = Theme.Radius;
        Offset = new Vector2(0, StartBelowCentre);
    }

    private float HighestFreePlace =>
        m_Earlier is { IsDestroyed: false }
            ? m_Earlier.Offset.Y + (m_Earlier.Size.Y + Size.Y) / 2 + Theme.Gap / 2
            : float.MinValue;

    protected override void Awake() => StartRoutine(Live());

    // A routine rather than a tween, because nobody should have to wait for a toast as for a transition.
    private IEnumerable<Wait> Live()
    {
        for (var age = 0f; age < RiseSeconds + RestSeconds; age += Clock.RealDeltaTime)
        {
            var place = StartBelowCentre - Rise * Ease.OutQuad(Math.Min(1, age / RiseSeconds));
            Offset = new Vector2(0, Math.Max(place, HighestFreePlace));
            yield return Wait.Frame;
        }

        Destroy();
    }
}
