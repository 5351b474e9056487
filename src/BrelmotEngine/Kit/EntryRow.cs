namespace BrelmotEngine.Kit;

/// <summary>
/// A row of a list: a picture, a title with a note under it, and an arrow if it can be pressed. Children go under the
/// note (a bar, a price); <see cref="Trailing"/> holds what goes at the right end.
/// </summary>
public class EntryRow : CardButton
{
    private readonly Label m_Title = new("", 42) { Bold = true, LineHeight = 1.25f };
    private readonly Label m_Note = new("", 32, Theme.SoftInk) { LineHeight = 1.25f, Visible = false };
    private readonly Column m_Lines;

    /// <param name="icon">A bare name is a picture of the "Icon" atlas.</param>
    public EntryRow(Sprite icon, string title, Action? onClick = null, string note = "")
        : this(
            icon.IsEmpty ? null : new Medallion(icon.Atlas == "" ? icon with { Atlas = "Icon" } : icon),
            title,
            onClick,
            note
        ) { }

    public EntryRow(Widget? leading, string title, Action? onClick = null, string note = "")
        : base(onClick)
    {
        Title = title;
        Note = note;
        MinHeight = 124;
        m_Lines = new Column(gap: 6) { m_Title, m_Note };
        var arrow = onClick == null ? null : new Picture("Kit/Next", 48) { Color = Theme.SoftInk };
        AddOwn(new Row(gap: 26) { leading, m_Lines.Growing(), Trailing, arrow });
    }

    public Row Trailing { get; } = new(gap: 14);

    public string Title
    {
        get => m_Title.Text;
        set => m_Title.Text = value;
    }

    public string Note
    {
        get => m_Note.Text;
        set => (m_Note.Text, m_Note.Visible) = (value, !string.IsNullOrEmpty(value));
    }

    protected override Widget Slot => m_Lines;

    public EntryRow WithTrailing(params IEnumerable<Widget?> widgets) =>
        this.With(row => row.Trailing.AddRange(widgets));
}
