/*
 * Keeps an index into a fixed list of texts and shows the text at that index; a press builds a
 * fresh sheet with one row per option, and pressing a row goes through the same setter as code
 * does.
 */
namespace BrelmotEngine.Kit;

/// <summary>Shows the chosen one of several texts, and all of them in a sheet when pressed.</summary>
public sealed class Dropdown : CardButton
{
    private readonly Label m_Label = Theme.Body("");
    private readonly IReadOnlyList<string> m_Options;

    public Dropdown(IReadOnlyList<string> options, int value = 0, Action<int>? changed = null)
    {
        m_Options = options;
        Value = value;
        Changed = changed;
        Clicked = Open;
        Add(
            new Row(Theme.Gap)
            {
                m_Label.Growing(),
                new Picture("Kit/Next", 44) { Rotation = 90 },
            }
        );
    }

    public Action<int>? Changed { get; set; }

    public int Value
    {
        get;
        set
        {
            // An index outside the list, such as -1, is kept as it is and shows an empty label.
            m_Label.Text = m_Options.ElementAtOrDefault(value) ?? "";
            (var before, field) = (field, value);
            // The new index is stored by now, so a handler that reads it sees the new choice.
            if (value != before)
                Changed?.Invoke(value);
        }
    }

    private void Open()
    {
        var sheet = new Sheet();
        var rows = m_Options.Select(
            (option, index) =>
                new CardButton(() =>
                {
                    // Closing comes first, so the sheet is told to go before any handler runs.
                    sheet.Close();
                    Value = index;
                })
                {
                    Theme.Body(option),
                }.With(row => row.Selected = index == Value)
        );
        sheet.Add(new ScrollView(gap: 12).Holding(rows));
        sheet.Open(Stage.Current[Layer.Notices]);
    }
}
