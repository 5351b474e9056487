namespace BrelmotFramework.Toasts;

/// <summary>A turning brush ring over a backdrop that keeps presses from the screen beneath.</summary>
public sealed class WaitingIndicator : Widget
{
    private const float SecondsPerTurn = 1.2f;

    private readonly Picture m_Ring = new("Framework/BrushRing", 150);

    public WaitingIndicator()
    {
        BlocksInput = true;
        Background = Theme.Backdrop.Faded(0.6f);
        Add(
            new Card { m_Ring }
                .Padded(48)
                .Centered()
        );
    }

    protected override void Awake() =>
        Tween
            .To(this, 0, 360, SecondsPerTurn, degrees => m_Ring.Rotation = degrees)
            .SetEase(Ease.Linear)
            .SetClock(TweenClock.Real)
            .Loop();
}
