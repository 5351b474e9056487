/*
 * Flips IsOn on a click, and leaves it to the IsOn setter to recolour the tick and report changes.
 */
namespace BrelmotEngine.Kit;

/// <summary>A box to tick, with its caption.</summary>
public sealed class Toggle : Button
{
    private readonly Picture m_Tick = new("Kit/Tick", 52)
    {
        Background = Theme.Card,
        BorderColor = Theme.Gold,
        BorderWidth = 3,
        CornerRadius = 10,
    };

    public Toggle(string label, bool isOn = false, Action<bool>? changed = null)
    {
        (MinHeight, CornerRadius, Padding) = (Theme.Target, 12, (12, 0));
        // Set before Changed is, so the starting state is not reported.
        IsOn = isOn;
        Changed = changed;
        Clicked = () => IsOn = !IsOn;
        Add(new Row(Theme.Gap) { m_Tick, Theme.Body(label) });
    }

    public Action<bool>? Changed { get; set; }

    public bool IsOn
    {
        get;
        set
        {
            // Comes before the equality check, so that a box starting at false still gets its tick
            // in the card's colour.
            m_Tick.Color = value ? Theme.Cinnabar : Theme.Card;
            if (field == value)
                return;
            field = value;
            Changed?.Invoke(value);
        }
    }
}
