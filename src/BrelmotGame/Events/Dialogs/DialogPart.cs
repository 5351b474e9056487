using BrelmotGame.Marriage;

namespace BrelmotGame.Events.Dialogs;

/// <summary>A piece of a dialog. Whoever holds one may change it while it is on screen; the view follows.</summary>
public abstract class DialogPart
{
    public event Action? Changed;

    public bool Visible
    {
        get;
        set => Set(ref field, value);
    } = true;

    protected void NotifyChanged() => Changed?.Invoke();

    protected bool Set<TValue>(ref TValue slot, TValue value)
    {
        if (EqualityComparer<TValue>.Default.Equals(slot, value))
            return false;
        slot = value;
        NotifyChanged();
        return true;
    }
}

/// <summary>A paragraph, which may hold markup.</summary>
public sealed class TextPart(string text) : DialogPart
{
    public string Text
    {
        get;
        set => Set(ref field, value);
    } = text;
}

public sealed class ImagePart(Sprite sprite) : DialogPart
{
    public Sprite Sprite
    {
        get;
        set => Set(ref field, value);
    } = sprite;
}

public sealed class AvatarPart(Avatar avatar) : DialogPart
{
    public Avatar Avatar { get; } = avatar;
}

/// <summary>An amount of copper coins or of jade, after a label.</summary>
public sealed class MoneyPart(long amount, string label) : DialogPart
{
    public long Amount
    {
        get;
        set => Set(ref field, value);
    } = amount;
    public string Label
    {
        get;
        set => Set(ref field, value);
    } = label;
    public bool MustShowCopper { get; init; }
    public bool IsJade { get; init; }
}

public sealed class StatBarPart(float fraction, string label) : DialogPart
{
    /// <summary>How full the bar is, from 0 to 1.</summary>
    public float Fraction
    {
        get;
        set => Set(ref field, value);
    } = fraction;
    public string Label
    {
        get;
        set => Set(ref field, value);
    } = label;
}

public sealed class SliderPart(float min, float max, bool wholeNumbers, Action<SliderPart, float>? onChanged)
    : DialogPart
{
    public float Min { get; } = min;
    public float Max { get; } = Math.Max(min, max);
    public bool WholeNumbers { get; } = wholeNumbers;

    /// <summary>Kept inside the range; a new value is reported to the owner.</summary>
    public float Value
    {
        get;
        set
        {
            if (Set(ref field, Math.Clamp(WholeNumbers ? MathF.Round(value) : value, Min, Max)))
                onChanged?.Invoke(this, field);
        }
    }
}

/// <summary>Any widget of the caller's own: a text field, a choice grid, a whole mini-game.</summary>
public sealed class WidgetPart(Widget widget) : DialogPart
{
    public Widget Widget { get; } = widget;
}
