namespace BrelmotEngine.Kit;

/// <summary>A screen with an ink title bar and a back button. Its children form a column that fills the rest.</summary>
public class Screen : Widget
{
    private const float BarHeight = 132;
    private const float TopRadius = 30;

    private readonly Label m_Title = new("", Theme.TitleSize, Theme.Card)
    {
        Bold = true,
        MaxLines = 1,
        TextAlign = Align.Center,
    };
    private readonly Landscape m_Ground = new() { Margin = (0, BarHeight, 0, 0) };

    public Screen(string title, Action? onClose)
    {
        Title = title;
        BlocksInput = true;
        CloseButton = new IconButton("Kit/Back", "Close", onClose)
        {
            Role = ButtonRole.Close,
            Visible = onClose != null,
            Icon = { Color = Theme.Card },
        };
        AddOwn(m_Ground);
        AddOwn(
            new Column
            {
                new Stack { m_Title.Margined((170, 0)), CloseButton.Aligned(Align.Start), Actions.Aligned(Align.End) }
                    .Sized(null, BarHeight)
                    .Padded((32, 0)),
                Body.Growing(),
            }
        );
    }

    public IconButton CloseButton { get; }

    /// <summary>The right end of the title bar, for one small button or figure.</summary>
    public Row Actions { get; } = new(gap: 12);

    public Column Body { get; } = new(Theme.Gap) { Padding = (Theme.Margin, 28, Theme.Margin, Theme.Margin) };

    public string Title
    {
        get => m_Title.Text;
        set
        {
            m_Title.Text = value;
            // A short Chinese title is spaced out, as on a plaque.
            m_Title.LetterSpacing = value.Length <= 4 && !value.Any(char.IsAscii) ? 16 : 0;
        }
    }

    /// <summary>The colour behind the body, for a night scene.</summary>
    public SKColor Ground
    {
        get => m_Ground.Background;
        set => m_Ground.Background = value;
    }

    protected override Widget Slot => Body;

    protected override void Draw(SKCanvas canvas)
    {
        // The corners are rounded only where the main screen shows above them.
        var radius = Size.Y < Stage.Height ? TopRadius : 0;
        canvas.Fill(SKRect.Create(Size.X, BarHeight + 2 * TopRadius), Theme.Ink, radius);
    }
}
