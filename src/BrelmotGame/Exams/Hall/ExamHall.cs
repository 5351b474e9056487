namespace BrelmotGame.Exams.Hall;

/// <summary>Where an examination is sat: the hall above, and the candidate's desk below with the paper on it.</summary>
public class ExamHall : Widget
{
    public const string Compound = "ExamHall/Compound";
    public const string Palace = "ExamHall/Palace";
    public const string Bureau = "ExamHall/Bureau";

    private const float SceneHeight = 450;

    /// <summary>The front of the desk, where the brush and inkstone lie.</summary>
    private const float LedgeHeight = 170;

    private readonly Label m_Title = new("", 46, Theme.Card)
    {
        Bold = true,
        TextAlign = Align.Center,
        Background = Theme.Indigo,
        BorderColor = Theme.Gold,
        BorderWidth = 5,
        CornerRadius = 10,
        Padding = (48, 14),
    };

    public ExamHall(Sprite scene)
    {
        BlocksInput = true;
        Background = Theme.Paper;
        AddOwn(
            new Column
            {
                new Picture(scene) { Height = SceneHeight, Fit = PictureFit.Cover },
                new Picture("ExamHall/Desk") { Height = 1920 - SceneHeight, Fit = PictureFit.Stretch },
            }
        );
        AddOwn(Paper.Margined((Theme.Margin, SceneHeight + 24, Theme.Margin, LedgeHeight)));
        AddOwn(m_Title.Aligned(Align.Center, Align.Start).Margined((0, SceneHeight - 36, 0, 0)));
    }

    public string Title
    {
        get => m_Title.Text;
        set => m_Title.Text = value;
    }

    protected Card Paper { get; } = new(Theme.Gap, framed: true);
    protected override Widget Slot => Paper;

    public static Sprite SceneOf(ExamType type) =>
        type switch
        {
            ExamType.PalaceExaminationQuestions => Palace,
            >= ExamType.LiteracyTest => Bureau,
            _ => Compound,
        };

    /// <summary>Covers every screen; dialogs still show above it.</summary>
    public void Open() => Stage.Current[Layer.Sheets].Add(this);
}
