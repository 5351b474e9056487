/*
 * Collects log entries while hidden and builds its whole widget tree anew at each opening.
 * SetActive makes the tabs, which draw their rows from LogRows, and a card below them for the
 * stack trace. Pressing a row runs OnClickLog, which marks that entry's labels and fills the card.
 * The entries and the stack view outlive a closing; the tabs and the row limit are made afresh.
 */
using SkiaSharp;

namespace BrelmotFramework.Diagnostics;

/// <summary>The log of a test build, on screen. Pressing a row shows its whole entry with the stack trace.</summary>
public sealed class LogConsole : Widget
{
    private const int LongestRow = 10_000;
    private const int RowsPerPage = 200;
    private const float StackTraceHeight = 520;

    private readonly List<LogEntry> m_Entries = [];
    private readonly ScrollView m_StackTrace = new();
    private readonly List<Label> m_SelectText = [];
    private Tab? m_Tabs;
    private int m_RowLimit;

    public void Log(string condition, string stackTrace, LogType type) =>
        m_Entries.Add(new LogEntry(type, condition, stackTrace));

    /// <summary>Rows are built when the console opens, so that logging costs nothing while it is closed.</summary>
    public void SetActive(bool isActive)
    {
        Visible = isActive;
        // The stack view is used again at the next opening, so it leaves the old tree before Clear
        // empties that tree.
        m_StackTrace.Detach();
        m_StackTrace.Clear();
        Clear();
        if (!isActive)
            return;

        m_RowLimit = RowsPerPage;
        m_Tabs = new Tab()
            .AddTab(T("日志"), LogRows, T("还没有日志"))
            .AddTab(T("设置"), () => [new TextButton(T("清空日志"), ClearRows)]);
        var stackTrace = new Card { m_StackTrace.Growing() }.Sized(null, StackTraceHeight);
        m_Tabs.CustomSelectChanged = (_, _) => stackTrace.Visible = m_Tabs.SelectedIndex == 0;
        Add(new Screen(T("控制台"), () => SetActive(false)) { m_Tabs, stackTrace });
        m_Tabs.Refresh();
        // The newest entries stand last. The search stays inside the tabs, so it cannot find the
        // stack view, which is their sibling.
        m_Tabs.Descendants().OfType<ScrollView>().First().ScrollToEnd();
    }

    /// <summary>
    /// Cuts a long text into several labels: 25,000 characters give two of 10,000 and one of 5,000.
    /// An empty text gives none.
    /// </summary>
    private static List<Label> Rows(string text, LogType type) =>
        [.. text.Chunk(LongestRow).Select(piece => Theme.Caption(new string(piece)).Coloured(ColourOf(type)))];

    private static SKColor ColourOf(LogType type) =>
        type switch
        {
            LogType.Log => Theme.Ink,
            LogType.Warning => Theme.Ochre,
            _ => Theme.Cinnabar,
        };

    private IEnumerable<Widget> LogRows()
    {
        // Of 450 entries the first page shows the last 200 under this button; two presses raise
        // the limit to 600 and the button goes.
        if (m_Entries.Count > m_RowLimit)
            yield return TextButton.Small(T("更早的日志"), ShowEarlier);

        // Copied first, since an entry logged while the rows are being built would change the list
        // under the loop.
        foreach (var entry in m_Entries.TakeLast(m_RowLimit).ToList())
        {
            var rows = Rows(entry.Message, entry.Type);
            yield return new Button(() => OnClickLog(entry, rows)) { new Column().Holding(rows) }.Padded((0, 8));
        }
    }

    private void ShowEarlier()
    {
        m_RowLimit += RowsPerPage;
        m_Tabs?.RefreshEnableTab();
    }

    private void OnClickLog(LogEntry entry, List<Label> rows)
    {
        m_SelectText.ForEach(row => row.Bold = false);
        m_SelectText.Clear();
        m_SelectText.AddRange(rows);
        m_SelectText.ForEach(row => row.Bold = true);
        m_StackTrace.SetChildren(Rows($"{entry.Message}\r\n{entry.Stack}", entry.Type));
    }

    private void ClearRows()
    {
        // Empties this console only; the log that DebugComponent saves, and its error count, stay.
        m_Entries.Clear();
        m_SelectText.Clear();
        m_StackTrace.Clear();
    }
}
