namespace BrelmotEngine.Kit;

/// <summary>A caption on the left and its value on the right.</summary>
public sealed class InfoRow : Row
{
    private readonly Label? m_Value;

    public InfoRow(string caption, string value)
        : this(caption, new Label(value, 38) { TextAlign = Align.End }) => m_Value = (Label)Children[^1];

    public InfoRow(string caption, Widget value)
        : base(Theme.Gap) => AddRange([Theme.Note(caption), new Spacer(), value]);

    public string Value
    {
        get => m_Value?.Text ?? "";
        set => m_Value?.Text = value;
    }
}
