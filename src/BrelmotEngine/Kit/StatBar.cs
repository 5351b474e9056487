namespace BrelmotEngine.Kit;

/// <summary>A caption and a bar, with a figure after it if one is given.</summary>
public sealed class StatBar : Row
{
    /// <param name="value">The fraction filled.</param>
    /// <param name="labelWidth">The least width of the caption, to line up bars whose captions differ.</param>
    public StatBar(string label, float value, string figure = "", float labelWidth = 0)
        : base(Theme.Gap)
    {
        Label = new Label(label, 32, Theme.SoftInk) { MinWidth = labelWidth };
        Bar = new Bar(value) { Grow = 1 };
        AddRange([Label, Bar, Figure]);
        SetLabel(label);
        SetFigure(figure);
    }

    public Label Label { get; }
    public Bar Bar { get; }
    public Label Figure { get; } = new("", 32, Theme.SoftInk) { MinWidth = 56, TextAlign = Align.End };

    public void SetValue(float value) => Bar.Value = value;

    public void SetLabel(string label) => (Label.Text, Label.Visible) = (label, label != "");

    public void SetFigure(string figure) => (Figure.Text, Figure.Visible) = (figure, figure != "");
}
