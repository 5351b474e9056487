/*
 * Shows one page of choices at a time, with an optional heading and text above them. Callers build
 * each button with Option and pass the buttons to Show, which replaces whatever page was there and
 * lets the new one pop in.
 */
namespace BrelmotGame.Venues.PleasureHouse;

/// <summary>The lower half of a courtesan's room: a few words, if any, over what can be chosen next.</summary>
public sealed class RoomMenu : Card
{
    public RoomMenu()
        : base(Theme.Gap, framed: true) => Grow = 1;

    /// <param name="highlighted">Marks what she is hoping for.</param>
    public static CardButton Option(string label, Action onClick, bool highlighted = false, Sprite icon = default) =>
        new CardButton(onClick)
        {
            Selected = highlighted,
            MinHeight = 136,
            Padding = (16, 8),
            Background = Theme.Paper,
        }.Holding(
            new Row(gap: 14, Align.Center)
            {
                icon.IsEmpty ? null : new Picture(icon, 96),
                new Label(label, 38) { MaxLines = 2, LineHeight = 1.15f }.Centred(),
                highlighted ? new Picture("SmallGame/Heart", 44) : null,
            }
        );

    public void Show(IEnumerable<Widget> options, string title = "", string content = "")
    {
        // Copied to a list because the buttons are counted for the grid and then placed in it.
        // Three options give two columns, a single one gives one.
        var buttons = options.ToList();
        var page = new Column(Theme.Gap, Align.Center)
        {
            title == "" ? null : Theme.Heading(title).Centred(),
            content == "" ? null : Theme.Body(content).Centred(),
            new Grid(columns: Math.Min(2, buttons.Count)).Holding(buttons),
        };
        SetChildren(page.Growing());
        // The page starts at zero size so that the tween has something to grow.
        page.Scale = Vector2.Zero;
        page.ScaleTo(1, 0.3f).SetEase(Ease.OutBack);
    }
}
