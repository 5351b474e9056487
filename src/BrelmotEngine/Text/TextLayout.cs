/*
 * Breaks styled characters into lines for a given width, then draws them and converts between
 * character indexes and points. The constructor calls AddLine until the text is used up, and each
 * call measures one line and has Commit store it below the previous ones. Size grows with each
 * commit and its height is the next line's top, so lines must be committed in order. Draw turns
 * the stored lines into text blobs on first use and keeps them.
 */
namespace BrelmotEngine.Text;

/// <param name="LineHeight">A multiple of the font size.</param>
public readonly record struct TextStyle(
    float Size,
    bool Bold = false,
    float LineHeight = 1.35f,
    float LetterSpacing = 0
);

/// <summary>Marked-up text broken into lines for one width.</summary>
public sealed class TextLayout
{
    /// <summary>How far the baseline lies below the middle of a line, as a fraction of the font size.</summary>
    internal const float BaselineBelowMiddle = 0.36f;

    /// <summary>
    /// A line may pass the width by this much before it wraps, which absorbs rounding in the summed
    /// advances.
    /// </summary>
    private const float Slack = 0.1f;

    private readonly List<StyledRune> m_Runes;
    private readonly List<Line> m_Lines = [];
    /// <summary>
    /// Rebuilt only when Draw gets another count; width, alignment and default colour are applied
    /// while drawing.
    /// </summary>
    private List<Run>? m_Runs;
    private int m_RunsForCount;

    public TextLayout(string text, TextStyle style, float width)
        : this(Markup.Parse(text), style, width) { }

    internal TextLayout(List<StyledRune> runes, TextStyle style, float width)
    {
        m_Runes = runes;
        Style = style;
        // The loop includes the end of the text, so empty text, or text after a final line break,
        // still gets an empty line.
        for (var start = 0; start <= runes.Count; )
            start = AddLine(start, width);
    }

    public TextStyle Style { get; }
    public Vector2 Size { get; private set; }
    public int LineCount => m_Lines.Count;

    /// <summary>Whether any line was ended by the width.</summary>
    public bool HasWrapped { get; private set; }

    public void Draw(
        SKCanvas canvas,
        float width,
        Align align,
        SKColor colour,
        SKColor? outline = null,
        int count = int.MaxValue
    )
    {
        if (m_Runs == null || m_RunsForCount != count)
            (m_Runs, m_RunsForCount) = (BuildRuns(count), count);
        // All outlines go first, so that none covers the fill of a neighbouring run.
        if (outline is { } edge)
        {
            foreach (var run in m_Runs)
                canvas.DrawText(
                    run.Blob,
                    align.Lead(width - run.LineWidth),
                    0,
                    CanvasExtensions.Paint(edge, Style.Size / 6)
                );
        }
        foreach (var run in m_Runs)
            canvas.DrawText(
                run.Blob,
                align.Lead(width - run.LineWidth),
                0,
                CanvasExtensions.Paint(run.Colour ?? colour)
            );
    }

    /// <summary>The top of the gap before a character.</summary>
    internal Vector2 PositionOf(int index)
    {
        // An index where a wrapped line ends is also the next line's start, and the later line
        // wins.
        var line = m_Lines.FindLast(line => line.Start <= index);
        return new Vector2(Enumerable.Range(line.Start, Math.Min(index, line.End) - line.Start).Sum(Advance), line.Top);
    }

    /// <summary>The gap between characters that is nearest to a point.</summary>
    internal int IndexAt(Vector2 point)
    {
        // A point above the first line counts as on it.
        var line = m_Lines[Math.Max(0, m_Lines.FindLastIndex(line => line.Top <= point.Y))];
        var (index, x) = (line.Start, 0f);
        // Passes each character whose middle is left of the point: with advances of 10, x = 14
        // gives index 1 and x = 16 gives 2.
        for (; index < line.End && x + Advance(index) / 2 < point.X; index++)
            x += Advance(index);
        return index;
    }

    private float SizeOf(int index) => m_Runes[index].Size ?? Style.Size;

    private float Advance(int index) => Fonts.Find(m_Runes[index].Rune).Advance * SizeOf(index) + Style.LetterSpacing;

    /// <summary>Lays out the line that begins at <paramref name="start"/> and returns where the next begins.</summary>
    private int AddLine(int start, float width)
    {
        var (end, lastBreak, x) = (start, start, 0f);
        for (; end < m_Runes.Count && m_Runes[end].Rune.Value != '\n'; end++)
        {
            if (end > start && LineBreaking.AllowsBreak(m_Runes[end - 1].Rune, m_Runes[end].Rune))
                lastBreak = end;
            x += Advance(end);
            // Trailing spaces may overhang, and the first character is always taken, so that even
            // a tiny width makes progress.
            if (end > start && x - Style.LetterSpacing > width + Slack && m_Runes[end].Rune.Value != ' ')
            {
                HasWrapped = true;
                // With advances of 10 and a width of 35, "ab cd" overflows at 'c' and breaks
                // before it, at 3. A word with no allowed break is cut where it overflows.
                end = lastBreak > start ? lastBreak : end;
                Commit(start, end);
                return end;
            }
        }
        Commit(start, end);
        // Steps over the line break, or past the end of the text, which stops the constructor's
        // loop.
        return end + 1;
    }

    private void Commit(int start, int end)
    {
        // An empty line takes its height from the style; others from their largest character,
        // which may be smaller than the style's size.
        float x = 0,
            inked = 0,
            size = end == start ? Style.Size : 0;
        for (var i = start; i < end; i++)
        {
            x += Advance(i);
            size = Math.Max(size, SizeOf(i));
            if (m_Runes[i].Rune.Value != ' ')
                inked = x - Style.LetterSpacing;
        }
        var height = size * Style.LineHeight;
        // For size 20 and line height 1.35, the line is 27 high and its baseline lies 13.5 + 7.2 =
        // 20.7 below its top.
        m_Lines.Add(new Line(start, end, inked, Size.Y, Size.Y + height / 2 + size * BaselineBelowMiddle));
        Size = new Vector2(Math.Max(Size.X, inked), Size.Y + height);
    }

    private List<Run> BuildRuns(int count)
    {
        var runs = new List<Run>();
        using var builder = new SKTextBlobBuilder();
        foreach (var line in m_Lines)
        {
            var x = 0f;
            for (int i = line.Start, end = Math.Min(line.End, count); i < end; )
            {
                var look = LookOf(i);
                var (ids, offsets) = (new List<ushort>(), new List<float>());
                for (; i < end && LookOf(i) == look; x += Advance(i++))
                {
                    ids.Add(Fonts.Find(m_Runes[i].Rune).Id);
                    offsets.Add(x);
                }
                builder.AddHorizontalRun([.. ids], look.Font, [.. offsets], line.Baseline);
                // Carries the whole line's width even when count cuts the line short, so partly
                // shown text does not shift as more appears.
                if (builder.Build() is { } blob)
                    runs.Add(new Run(blob, line.Width, look.Colour));
            }
        }
        return runs;
    }

    /// <summary>
    /// Fonts.Font returns the same object for the same face, rounded size and boldness, so looks
    /// can be compared with ==.
    /// </summary>
    private (SKFont Font, SKColor? Colour) LookOf(int index) =>
        (
            Fonts.Font(Fonts.Find(m_Runes[index].Rune).Face, SizeOf(index), Style.Bold || m_Runes[index].Bold),
            m_Runes[index].Color
        );

    private readonly record struct Line(int Start, int End, float Width, float Top, float Baseline);

    private readonly record struct Run(SKTextBlob Blob, float LineWidth, SKColor? Colour);
}
