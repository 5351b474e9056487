namespace BrelmotEngine.Kit;

/// <summary>
/// A framed card over a backdrop that blocks the screen beneath: a chooser or a letter outside the dialog queue.
/// Its children form a column; wrap what may be long in a scroll view.
/// </summary>
public class Sheet : Widget
{
    /// <param name="closable">Whether it has a cross, which Esc presses too.</param>
    public Sheet(string title = "", bool closable = true)
    {
        BlocksInput = true;
        Background = Theme.Backdrop;
        Card.Margin = (Theme.Margin + 20, 120);
        Card.AlignY = Align.Center;
        if (title != "" || closable)
        {
            var cross = closable ? IconButton.Close(Close).Aligned(Align.End, Align.Start) : null;
            Card.Add(new Stack { Theme.Heading(title).Centred().Margined((96, 0)), cross }.Margined((0, -16, 0, 0)));
        }
        Card.Add(Body);
        AddOwn(Card);
    }

    public Card Card { get; } = new(Theme.Gap, framed: true);
    public Column Body { get; } = new(Theme.Gap);

    protected override Widget Slot => Body;

    /// <summary>Shows it over <paramref name="parent"/>; by default over every panel and under the dialogs.</summary>
    public Sheet Open(Widget? parent = null)
    {
        (parent ?? Stage.Current[Layer.Sheets]).Add(this);
        Card.Scale = new Vector2(0.8f);
        Card.ScaleTo(1, 0.2f).SetEase(Ease.OutBack).SetClock(TweenClock.Ticker);
        return this;
    }

    /// <summary>Destroys it; listen to <see cref="Component.Destroyed"/> for that.</summary>
    public void Close() => Destroy();
}
