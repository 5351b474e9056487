namespace BrelmotGame.Events.History;

/// <summary>The log that tells the life as it happens. The main screen shows it in a <see cref="HistoryView"/>.</summary>
public sealed class HistoryRecord : MonoSingleton<HistoryRecord>
{
    private const string HeadingStart = "<b><color=#525784FF>";
    private const string HeadingEnd = "</color></b>";

    private readonly List<string> m_Lines = [];

    public event Action? LineAdded;
    public event Action? Cleared;
    public event Action? ScrollRequested;

    public static IReadOnlyList<string> Lines => Instance.m_Lines;

    /// <summary>Writes a line and keeps it in the life's records.</summary>
    public static void AddDescribe(string msg, DescribeStyle style = DescribeStyle.NormalDescribe)
    {
        var line = style switch
        {
            DescribeStyle.AgeDescribe => HeadingStart + msg + HeadingEnd,
            DescribeStyle.NormalDescribe when IsEnglish => Game.Localization.Recorded.Keep(msg),
            DescribeStyle.NormalDescribe => msg.Replace(T("你"), T("我")),
            _ => msg,
        };
        AddHistoryDescribe(line);
        Life.Instance.Records.Add(line);
    }

    /// <summary>Shows a line of a saved life again, without recording it.</summary>
    public static void AddHistoryDescribe(string msg)
    {
        Instance.m_Lines.Add(msg);
        Instance.LineAdded?.Invoke();
    }

    /// <summary>Scrolls to the newest line.</summary>
    public static void ResetHistoryRecordPos() => Instance.ScrollRequested?.Invoke();

    public static void Clear()
    {
        Instance.m_Lines.Clear();
        Instance.Cleared?.Invoke();
    }

    /// <summary>The bare words of a year's heading, or null for any other line.</summary>
    public static string? HeadingOf(string line) =>
        line.StartsWith(HeadingStart, StringComparison.Ordinal) && line.EndsWith(HeadingEnd, StringComparison.Ordinal)
            ? line[HeadingStart.Length..^HeadingEnd.Length].Trim()
            : null;
}
