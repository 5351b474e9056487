namespace BrelmotEngine.Kit;

/// <summary>A scrolling list that fills the rest of its column and says why when it is empty.</summary>
public class ListView : ScrollView
{
    // The list reaches into the screen's margin, so that its thumb runs beside the rows and not over them.
    private const float Gutter = 24;

    private readonly Label m_EmptyText = Theme.Note("").Centred();
    private readonly Column m_Empty;

    public ListView(string emptyText = "", float gap = Theme.Gap)
        : base(gap)
    {
        Grow = 1;
        Margin = (-Gutter, 0);
        Padding = (Gutter, 4, Gutter, 10);
        m_Empty = new Column(Theme.Gap) { new Picture("Kit/Empty", 260), m_EmptyText }.Padded((Theme.Margin, 100));
        EmptyText = emptyText;
        AddOwn(m_Empty);
    }

    public string EmptyText
    {
        get => m_EmptyText.Text;
        set => m_EmptyText.Text = value;
    }

    protected override Vector2 MeasureContent(Vector2 room)
    {
        var isEmpty = !Items.Any(item => item.Visible && item is not Grid { Children.Count: 0 });
        m_Empty.Visible = isEmpty && EmptyText != "";
        return Vector2.Max(base.MeasureContent(room), m_Empty.Measure(room));
    }

    protected override void ArrangeContent(SKRect area)
    {
        base.ArrangeContent(area);
        m_Empty.Arrange(area, alignY: Align.Start);
    }
}
