/*
 * Lets the player open one cricket pot, try the cricket with a straw, and read the findings row by
 * row. The drag area carries the pot, its lid, the straw and the straw button; each drag goes to
 * Stroke, which moves the straw and asks m_Inspection for a touch. When a touch counts, ShowRows
 * rebuilds the rows from m_Inspection. No touch is tried until OpenPot has uncovered the pot.
 */
using BrelmotGame.Crickets.Figures;

namespace BrelmotGame.Crickets.Market;

/// <summary>One pot on the table, the straw to try its cricket with, and the rows that tell what was found.</summary>
public sealed class InspectionTable : Column
{
    /// <summary>
    /// The tip's distance from the origin must be below this for a touch; at exactly 200 it misses.
    /// </summary>
    private const float StrawReach = 200;
    private const float CoolDownSeconds = 1;

    /// <summary>
    /// About 302 from the origin, so a straw at rest lies outside StrawReach.
    /// </summary>
    private static readonly Vector2 s_StrawHome = new(250, -170);
    private static readonly SKColor[] s_DepthColours =
    [
        new(215, 226, 227),
        new(203, 217, 227),
        new(190, 207, 225),
        new(178, 200, 225),
    ];

    private readonly Inspection m_Inspection;
    private readonly PotView m_Pot;
    private readonly Button m_Lid;
    private readonly Straw m_Straw = new(rotation: -25) { Tip = s_StrawHome };
    private readonly TextButton m_StrawButton;
    private readonly Grid m_Rows = new(columns: 2, gap: 14);
    private readonly Action m_Opened;
    /// <summary>
    /// The Clock.Time before which further touches are ignored.
    /// </summary>
    private double m_ReadyAt;

    public InspectionTable(CricketSaleDeskType size, CricketData cricket, Action opened)
        : base(Theme.Gap)
    {
        (m_Inspection, m_Opened) = (new Inspection(cricket), opened);
        m_Pot = new PotView(400, cricket, isCovered: true) { Offset = new Vector2(100, 0) };
        m_Lid = new Button(OpenPot) { CornerRadius = 200 }
            .Sized(400, 400)
            .Centered()
            .Holding(new Tag(T("揭盖"), Theme.Backdrop) { Offset = new Vector2(0, 110) });
        m_StrawButton = TextButton.Small(T("拿起芡草"), ToggleStraw).Margined((24, 8)).Aligned(Align.End, Align.End);
        var top = new DragArea
        {
            Height = 660,
            Dragged = Stroke,
            Released = _ => m_Straw.Tip = s_StrawHome,
        };
        Add(top.Holding(new Picture($"Cricket/{size}") { Height = 660 }, m_Pot, m_Lid, m_StrawButton, m_Straw));
        Add(m_Rows);
        m_Pot.MoveTo(Vector2.Zero, 0.5f);
        ShowRows();
    }

    public void OpenPot()
    {
        // An uncovered pot ends the call here, so m_Opened is not run again.
        if (!m_Pot.IsCovered)
            return;

        m_Lid.Visible = false;
        m_Pot.Uncover();
        m_Opened();
    }

    private void ToggleStraw()
    {
        m_Straw.Visible = !m_Straw.Visible;
        m_StrawButton.Text = m_Straw.Visible ? T("放下芡草") : T("拿起芡草");
    }

    private void Stroke(Pointer pointer)
    {
        if (!m_Straw.Visible)
            return;

        m_Straw.Follow(pointer);
        // Touch stands last because it is a call on the inspection and must run only when the
        // other tests pass. If it returns false the cool-down is not set, and the next drag may
        // try again at once.
        if (m_Pot.IsCovered || m_Straw.Tip.Length() >= StrawReach || Clock.Time < m_ReadyAt || !m_Inspection.Touch())
            return;

        m_ReadyAt = Clock.Time + CoolDownSeconds;
        m_Pot.Figure!.Punch(0.1f);
        ShowRows();
    }

    private void ShowRows() => m_Rows.SetChildren(Enum.GetValues<CricketQuality>().Select(RowOf));

    private Widget RowOf(CricketQuality quality)
    {
        // The depth chooses the tint, capped at the last colour: depth 5 gives index 3. Only the
        // upper end is capped, so a depth must not be negative.
        var (depth, text) = m_Inspection[quality];

        // The sound is heard without the straw, so it has not earned a tint.
        var tint = (quality, depth) is (CricketQuality.Sound, 1) ? 0 : Math.Min(depth, s_DepthColours.Length - 1);
        return new Stack
        {
            Height = 96,
            Background = s_DepthColours[tint],
            CornerRadius = 16,
            Padding = (16, 0),
        }.Holding(
            new Label(text, 32)
            {
                MaxLines = 2,
                LineHeight = 1.15f,
                AlignY = Align.Center,
            }.Centred()
        );
    }
}
