/*
 * Shows queued lines one at a time. Push only stores a line; Update, once a second, drops the
 * oldest if the view is full, adds the next at the bottom and slides the rest into place.
 */
namespace BrelmotGame.Venues.GhostMarket;

/// <summary>A ticker: one line a second enters at the bottom, and the others move up and fade.</summary>
public sealed class AutoScrollView : Widget
{
    private const int ShowCount = 6;
    private const float LineHeight = 92;
    private const float TickSeconds = 1;
    private const float MoveSeconds = 0.5f;

    private readonly Queue<string> m_Waiting = [];
    private float m_SinceTick;

    public AutoScrollView() =>
        (Height, Background, CornerRadius, Padding) = (
            ShowCount * LineHeight + 24,
            Theme.Night.Faded(0.8f),
            Theme.Radius,
            (24, 12)
        );

    public void Push(string line) => m_Waiting.Enqueue(line);

    protected override void Update()
    {
        // The empty queue is tested first, so idle time is not counted and a line pushed after a
        // lull can still wait a full second.
        if (m_Waiting.Count == 0 || (m_SinceTick += Clock.DeltaTime) < TickSeconds)
            return;
        m_SinceTick = 0;
        if (Children.Count == ShowCount)
            Children[0].Destroy();
        var label = new Label(m_Waiting.Dequeue(), Theme.SmallSize, GhostScreen.Glow)
        {
            MaxLines = 2,
            LineHeight = 1.15f,
        };
        Add(
            new Stack { label.Aligned(null, Align.Center) }
                .Sized(null, LineHeight)
                .Aligned(null, Align.End)
                .With(line => line.Opacity = 0)
        );
        // Reversed, the newest line has age 0 and full opacity; at age 5 a line sits 460 higher at
        // one sixth opacity.
        foreach (var (age, line) in Children.Reverse().Index())
        {
            line.MoveTo(new Vector2(0, -age * LineHeight), MoveSeconds);
            line.FadeTo(1 - (float)age / ShowCount, MoveSeconds);
        }
    }
}
