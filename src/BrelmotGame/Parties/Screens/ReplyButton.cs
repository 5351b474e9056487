/*
 * Mirrors the state of the current visit on the send button, anew at each Update. An awkward
 * silence comes first and hides everything else; otherwise the reply window's label makes the
 * button beat, and a countdown drives the bar. Show sets the text and colours together, and Draw
 * takes the border from the text colour, so the two always match. A press goes to the visit's
 * PressSend.
 */
using BrelmotGame.Parties.Rooms;

namespace BrelmotGame.Parties.Screens;

/// <summary>Beats while there is something to answer, over a fill that shows the time left to do it.</summary>
public sealed class ReplyButton : Button
{
    public const float Tall = 112;

    private const float Wide = 230;
    private const float BeatSeconds = 0.5f;
    private const float BeatGrowth = 0.08f;

    private readonly Label m_Text = new("", Theme.SmallSize)
    {
        Bold = true,
        TextAlign = Align.Center,
        LineHeight = 1.1f,
    };
    private readonly Picture m_Frost = new("Party/Awkward", 48) { Visible = false };
    private readonly Bar m_Fill = new(height: 14) { Visible = false };

    public ReplyButton()
        : base(() => RoomVisit.Current?.PressSend())
    {
        (Width, Height, CornerRadius, Padding) = (Wide, Tall, Theme.Radius, (16, 6));
        Role = ButtonRole.Default;
        Add(
            new Column(gap: 6, Align.Center)
            {
                new Row(gap: 6, Align.Center) { m_Frost, m_Text },
                m_Fill,
            }
        );
    }

    protected override void Update()
    {
        if (RoomVisit.Current is not { } visit)
            return;
        m_Frost.Visible = visit.IsInAwkwardStatus;
        var window = visit.Window;
        var isCalling = window.Label != "" && !visit.IsInAwkwardStatus;
        // The absolute sine gives one beat each half second: the scale is 1 at the start, 1.08
        // after 0.25 seconds and 1 again at 0.5.
        Scale = new Vector2(
            isCalling ? 1 + BeatGrowth * MathF.Abs(MathF.Sin(MathF.PI * window.Elapsed / BeatSeconds)) : 1
        );

        if (visit.AwkwardSince is { } since)
        {
            Show(T("冷场"), Theme.Indigo, Theme.Card);
            // During a silence the bar fills up as time passes, the reverse of the reply
            // countdown, which empties.
            Fill((float)(Clock.Time - since) / RoomVisit.AwkwardSeconds, Theme.Indigo.Blend(Theme.Card, 0.4f));
            return;
        }
        if (isCalling)
            Show(window.Label, Theme.Chosen, Theme.Cinnabar);
        else
            Show("···", Theme.Wash, Theme.SoftInk);

        // Fill turns the bar on, so it has to be hidden again here once a silence or a countdown
        // is over.
        m_Fill.Visible = window.IsCountingDown;
        if (!window.IsCountingDown)
            return;
        // With 3 of 12 seconds gone, spent is 0.25 and the bar stands at 0.75. The colour stays at
        // the start of the gradient unless the window is urgent, when it follows spent.
        var spent = window.Elapsed / window.Seconds;
        Fill(
            1 - spent,
            DataBase.GetDatabase<ConstantDatabase>().GreenToRedGradient.Evaluate(window.IsUrgent ? spent : 0)
        );
    }

    protected override void Draw(SKCanvas canvas)
    {
        Theme.DrawPlate(canvas, Area, Background, CornerRadius);
        canvas.Stroke(Area, m_Text.Color, 3, CornerRadius);
    }

    private void Show(string text, SKColor ground, SKColor ink) =>
        (m_Text.Text, Background, m_Text.Color) = (text, ground, ink);

    private void Fill(float amount, SKColor colour) =>
        (m_Fill.Visible, m_Fill.Value, m_Fill.Color) = (true, amount, colour);
}
