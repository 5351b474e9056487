/*
 * Keeps a lazily built list in step with the shared history record: added lines raise the count
 * and scroll to the end, clearing resets it, and a scroll request shows the end.
 */
namespace BrelmotGame.Events.History;

/// <summary>The history log as a scrolling column. Only the lines near the view are laid out.</summary>
public sealed class HistoryView : Widget
{
    private const float UsualLineHeight = 70;

    private readonly HistoryRecord m_Record = HistoryRecord.Instance;
    /// <summary>
    /// A field initializer cannot use instance members, so BuildLine is static and reads the static
    /// line list.
    /// </summary>
    private readonly LazyList m_List = new(BuildLine, UsualLineHeight);

    public HistoryView()
    {
        Add(m_List);
        m_Record.LineAdded += CatchUp;
        m_Record.Cleared += m_List.Reset;
        m_Record.ScrollRequested += m_List.ShowEnd;
        CatchUp();
    }

    protected override void OnDestroy()
    {
        // The record is shared, so without these removals it would keep calling a destroyed view.
        m_Record.LineAdded -= CatchUp;
        m_Record.Cleared -= m_List.Reset;
        m_Record.ScrollRequested -= m_List.ShowEnd;
    }

    private static Widget BuildLine(int index)
    {
        var line = HistoryRecord.Lines[index];
        return HistoryRecord.HeadingOf(line) is { } heading
            ? new SectionTitle(heading).Margined((0, index == 0 ? 0 : 40, 20, 8))
            : new Label(line.Trim(), IsEnglish ? 36 : 38).Margined((4, 6, 20, 6));
    }

    private void CatchUp()
    {
        m_List.Count = HistoryRecord.Lines.Count;
        m_List.ShowEnd();
    }
}
