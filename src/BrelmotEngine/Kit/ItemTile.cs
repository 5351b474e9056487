namespace BrelmotEngine.Kit;

/// <summary>A cell of a grid: a picture over a name, with a badge in the corner. Children go under the name.</summary>
public class ItemTile : CardButton
{
    private readonly Tag m_Badge = new("", Theme.SoftInk)
    {
        Visible = false,
        AlignX = Align.End,
        AlignY = Align.Start,
        Padding = (10, 0),
    };
    private readonly Column m_Lines;

    public ItemTile(Sprite picture, string name, Action? onClick = null, string badge = "")
        : this(new Picture(picture, Theme.IconSize), name, onClick, badge) { }

    public ItemTile(Widget picture, string name, Action? onClick = null, string badge = "")
        : base(onClick)
    {
        Padding = 12;
        Badge = badge;
        m_Lines = new Column(gap: 6)
        {
            picture,
            new Label(name, 32)
            {
                TextAlign = Align.Center,
                LineHeight = 1.15f,
                MaxLines = 2,
            },
        };
        AddOwn(m_Lines.Padded((0, 8)));
        AddOwn(m_Badge);
    }

    /// <summary>A count or a short state; none when empty.</summary>
    public string Badge
    {
        get => m_Badge.Text;
        set => (m_Badge.Text, m_Badge.Visible) = (value, value != "");
    }

    protected override Widget Slot => m_Lines;
}
