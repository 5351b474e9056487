using System.Globalization;

namespace BrelmotEngine.Kit;

/// <summary>A slider and a number field kept in step, exact for any 64-bit amount.</summary>
public sealed class AmountPicker : Column
{
    private readonly Slider m_Slider = new(wholeNumbers: true) { Grow = 1 };
    private readonly TextField m_Field = new(maxLength: 19) { DigitsOnly = true, Width = 340 };
    private readonly Label m_Caption = Theme.Note("");
    private bool m_IsShowing;

    public AmountPicker(string label, long min, long max, long value, Action<long>? changed = null)
    {
        Add(new Row(Theme.Gap) { m_Caption.Growing(), m_Field });
        Add(
            new Row(gap: 4)
            {
                new IconButton("Kit/Minus", "-", () => Nudge(-1), Theme.Target),
                m_Slider,
                new IconButton("Kit/Plus", "+", () => Nudge(1), Theme.Target),
            }
        );
        Caption = label;
        SetRange(min, max);
        Value = value;
        Changed = changed;
        m_Slider.Changed = OnSlid;
        m_Field.Changed = OnTyped;
        m_Field.EditEnded = _ => Show();
    }

    /// <summary>Hears every later change of <see cref="Value"/>, and may set it again.</summary>
    public Action<long>? Changed { get; set; }

    /// <summary>Runs after <see cref="Changed"/> when the number was typed, even if it stayed the same.</summary>
    public Action? Typed { get; set; }

    public string Caption
    {
        get => m_Caption.Text;
        set => m_Caption.Text = value;
    }

    public long Min { get; private set; }
    public long Max { get; private set; }

    public long Value
    {
        get;
        set
        {
            (var before, field) = (field, Math.Clamp(value, Min, Max));
            Show();
            if (field != before)
                Changed?.Invoke(field);
        }
    }

    public void SetRange(long min, long max)
    {
        (Min, Max) = (min, Math.Max(min, max));
        Value = Math.Max(Min, Value);
    }

    private void Nudge(int step) => Value = long.CreateSaturating((Int128)Value + step);

    private void OnSlid(double value)
    {
        if (!m_IsShowing)
            Value = value >= Max ? Max : (long)value;
    }

    private void OnTyped(string digits)
    {
        if (!Int128.TryParse(digits, out var number))
            return;
        var typed = long.CreateSaturating(number);
        Value = typed;
        Typed?.Invoke();
        // A number below the least may be the start of a larger one, so it stays until the typing ends.
        if (typed < Min)
            m_Field.Text = digits;
    }

    private void Show()
    {
        m_IsShowing = true;
        m_Slider.SetRange(Min, Max);
        m_Slider.Value = Value;
        m_Field.Text = Value.ToString(CultureInfo.InvariantCulture);
        m_IsShowing = false;
    }
}
