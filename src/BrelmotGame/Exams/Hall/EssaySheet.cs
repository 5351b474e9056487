/*
 * Shows a palace essay writing itself out character by character, then its marks counting up, and
 * last a button that closes the sheet and calls back. The constructor lays the text out as a plain
 * label or as vertical columns, depending on the language, and keeps a delegate that sets how many
 * characters show. Awake starts the Write routine, which drives that delegate and then the figures
 * that Mark has collected.
 */
namespace BrelmotGame.Exams.Hall;

/// <summary>The palace essay writes itself out, and is then marked.</summary>
public sealed class EssaySheet : ExamHall
{
    private const float WritingSeconds = 10;
    private const float CountingSeconds = 1;
    private const int SignatureIndent = 14;

    private readonly List<(Label Figure, int Score)> m_Marks = [];
    private readonly TextButton m_Done;
    private readonly Action<int> m_ShowCharacters;
    private readonly int m_Length;

    public EssaySheet(IEnumerable<string> lines, string author, EssayScores scores, Action done)
        : base(Palace)
    {
        // The author's name becomes the last line, pushed in by full-width spaces and escaped so
        // that it cannot act as markup.
        var essay = string.Join('\n', lines.Append(new string('\u3000', SignatureIndent) + Markup.Escape(author)));
        // Measured without markup, because tags never show and would stretch the writing past the
        // last visible character.
        m_Length = Markup.Strip(essay).Length;
        Widget writing;
        if (Exam.IsInEnglish)
        {
            var label = new Label(essay, 38)
            {
                LineHeight = 1.9f,
                VisibleCharacters = 0,
                AlignY = Align.Center,
                Margin = 44,
            };
            (writing, m_ShowCharacters) = (label, count => label.VisibleCharacters = count);
        }
        else
        {
            var columns = new VerticalLabel(essay, 42)
            {
                VisibleCharacters = 0,
                ColumnWidth = 2.6f,
                Height = 850,
                AlignY = Align.Center,
            };
            // Many lines, the signature included, make the columns narrower: seven give 19 / 7 =
            // 2.71 and stay at 2.6, ten give 1.9.
            columns.ColumnWidth = Math.Min(columns.ColumnWidth, 19f / (essay.Count('\n') + 1));
            (writing, m_ShowCharacters) = (columns, count => columns.VisibleCharacters = count);
        }

        m_Done = TextButton.Primary(
            T("完成"),
            () =>
            {
                Destroy();
                done();
            }
        );
        m_Done.Visible = false;
        var page = new Picture(Exam.IsInEnglish ? "ExamHall/LetterPaper" : "ExamHall/ColumnPaper")
        {
            Height = 920,
            Fit = PictureFit.Stretch,
        };
        AddRange([
            new Grid(3)
            {
                Mark(T("文风"), scores.Writing),
                Mark(T("情感"), scores.Emotion),
                Mark(T("思想"), scores.Idea),
            },
            new Stack { page, writing },
            m_Done.Centered(),
        ]);
    }

    protected override void Awake() => StartRoutine(Write());

    private Widget Mark(string name, int score)
    {
        var figure = Theme.Title("—").Coloured(Theme.Cinnabar);
        m_Marks.Add((figure, score));
        return new Row(Theme.Gap, Align.Center) { Theme.Note(name), figure }.Margined((0, 20, 0, 0));
    }

    private IEnumerable<Wait> Write()
    {
        yield return Tween
            .To(this, 0, m_Length, WritingSeconds, count => m_ShowCharacters((int)count))
            .SetEase(Ease.Linear);
        // These tweens are not waited for, so the figures count up together and the button appears
        // as they start.
        foreach (var (figure, score) in m_Marks)
        {
            Tween.To(figure, 0, score, CountingSeconds, now => figure.Text = $"{(int)now}").SetEase(Ease.Linear);
            figure.Punch(1, 0.6f);
        }
        m_Done.Visible = true;
    }
}
