namespace BrelmotGame.Foundation.Values;

/// <summary>A bounded count that tells one listener of each change.</summary>
[Saved]
public sealed class OnIntChanged(int value, int min, int max)
{
    public OnIntChanged()
        : this(0, 0, 0) { }

    /// <summary>Writing neither clamps nor notifies.</summary>
    public int Value { get; set; } = value;
    public int Min { get; set; } = min;
    public int Max { get; set; } = max;

    /// <summary>Hears the delta that was asked for, even when a bound swallowed it.</summary>
    public Action<int>? Changed { get; set; }

    public void Modify(int delta)
    {
        Value = Clamped((long)Value + delta);
        Changed?.Invoke(delta);
    }

    public void Update()
    {
        Value = Clamped(Value);
        Changed?.Invoke(Value);
    }

    private int Clamped(long number) => (int)Math.Max(Min, Math.Min(number, Max));
}
