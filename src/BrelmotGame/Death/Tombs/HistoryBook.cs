namespace BrelmotGame.Death.Tombs;

/// <summary>A life's history as a thread-bound book, which slides in over the tombstone and is leafed through sideways.</summary>
public sealed class HistoryBook : Stack
{
    private const float SlideSeconds = 0.5f;
    private const float PageWidth = 912;
    private const float PageHeight = 1520;
    private const float LineWidth = 700;

    // A page keeps these few units free above its lines and below them, whatever the page's height.
    private const float TopMargin = 30;
    private const float BottomMargin = 100;
    private const float FolioMargin = 30;
    private const float FontSize = 36;

    /// <summary>What the history keeps before a year's heading.</summary>
    private const string RecordedGap = "\t\n  \t\n";

    /// <summary>That gap as one blank line, which the top of a page does without.</summary>
    private const string YearGap = "  \n";

    private readonly List<string> m_Lines;
    private readonly ScrollView m_Strip = new(axis: Axis.Horizontal) { Height = PageHeight + 20 };

    public HistoryBook(IEnumerable<string?> lines)
    {
        m_Lines = [.. lines.OfType<string>().Select(line => line.Replace(RecordedGap, YearGap).Replace('\t', ' '))];
        Visible = false;
        Add(
            new Screen(T("生平"), Close)
            {
                new Spacer(),
                m_Strip,
                new Spacer(),
                new Grid(2, Theme.Gap)
                {
                    new TextButton(T("上一页"), () => Turn(-1)),
                    new TextButton(T("下一页"), () => Turn(1)),
                },
            }
        );
    }

    /// <summary>Fills each page until the next line no longer fits. There is always a first page.</summary>
    public static IEnumerable<List<string>> Paginate(
        IEnumerable<string> lines,
        Func<string, float> heightOf,
        float room
    )
    {
        List<string> page = [];
        var free = room;
        foreach (var whole in lines)
        {
            var line = whole;
            if (heightOf(line) > free && page.Count > 0)
            {
                yield return page;
                (page, free, line) = ([], room, line.Replace(YearGap, ""));
            }
            page.Add(line);
            free -= heightOf(line);
        }
        yield return page;
    }

    public void ShowDetail()
    {
        if (m_Strip.Items.Count == 0)
            StartRoutine(Bind());
        (Visible, IgnoresInput) = (true, false);
        Slide(0, 1);
        Game.Audio.PlayUISound(AudioEnum.GrowUp);
    }

    private static Label Line(string text) => new(text, FontSize);

    private static float HeightOf(string line) => new TextLayout(line, new TextStyle(FontSize), LineWidth).Size.Y;

    private static Stack Page(List<string> lines, int number)
    {
        var folio = IsEnglish ? $"Page{number}" : GameUtility.GetNumberToChinese(number);
        return new Stack
        {
            new Picture(number % 2 == 1 ? "Dialog/Book03" : "Dialog/Book04") { Fit = PictureFit.Stretch },
            new Column
            {
                Width = LineWidth,
                Clips = true,
                Margin = (0, TopMargin, 0, BottomMargin),
            }
                .Holding(lines.Select(Line))
                .Aligned(Align.Center, Align.Stretch),
            Theme.Note(lines.Count > 0 ? folio : "").Aligned(Align.Center, Align.End).Margined((0, 0, 0, FolioMargin)),
        }.Sized(PageWidth, PageHeight);
    }

    /// <summary>A page a frame, so that a long life does not hold up the slide.</summary>
    private IEnumerable<Wait> Bind()
    {
        foreach (var (index, lines) in Paginate(m_Lines, HeightOf, PageHeight - TopMargin - BottomMargin).Index())
        {
            m_Strip.Add(Page(lines, index + 1));
            yield return Wait.Frame;
        }
    }

    private void Turn(int pages) =>
        m_Strip.ScrollTo((MathF.Round(m_Strip.Position / PageWidth) + pages) * PageWidth, SlideSeconds / 2);

    private void Close()
    {
        IgnoresInput = true;
        Slide(1, 0).OnComplete(() => Visible = false);
    }

    private Tween Slide(float from, float to)
    {
        StopTweens();
        Place(from);
        return Tween.To(this, from, to, SlideSeconds, Place);

        void Place(float shown) => (Opacity, Offset) = (shown, new Vector2((1 - shown) * Stage.Width, 0));
    }
}
