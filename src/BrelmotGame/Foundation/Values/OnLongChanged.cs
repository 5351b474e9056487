namespace BrelmotGame.Foundation.Values;

/// <summary>An amount of money that tells one listener of each change.</summary>
[Saved]
public sealed class OnLongChanged(long value, long min, long max)
{
    /// <summary>The range in force on either side of zero, whatever bounds the value was built with.</summary>
    public const long Limit = 9_000_000_000_000_000_000;

    public OnLongChanged()
        : this(0, 0, 0) { }

    public long Min { get; } = min;
    public long Max { get; } = max;

    /// <summary>Writing neither clamps nor notifies.</summary>
    public long Value { get; set; } = value;

    public Action? Changed { get; set; }

    public void Modify(long delta)
    {
        Value = (long)Int128.Clamp((Int128)Value + delta, -Limit, Limit);
        Update();
    }

    public void Update() => Changed?.Invoke();
}
