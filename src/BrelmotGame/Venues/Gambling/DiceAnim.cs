namespace BrelmotGame.Venues.Gambling;

/// <summary>A cup that shakes without end, and can be frozen in mid-air.</summary>
public sealed class DiceAnim : Widget
{
    private const float ShakeSeconds = 2;

    private readonly DiceCup m_Cup;
    private bool m_IsFrozen;
    private float m_Time;

    public DiceAnim(float size) => Add(m_Cup = new DiceCup(3, size));

    /// <summary>Whether <see cref="StopAnimation"/> has any effect.</summary>
    public bool IsNeedStop { get; init; }

    public void StartAnimation() => m_IsFrozen = false;

    public void StopAnimation() => m_IsFrozen = IsNeedStop;

    protected override void Update()
    {
        if (m_IsFrozen)
            return;
        m_Time = (m_Time + Clock.DeltaTime) % ShakeSeconds;
        m_Cup.Sway(m_Time / ShakeSeconds, ShakeSeconds);
    }
}
