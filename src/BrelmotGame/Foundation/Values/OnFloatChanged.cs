namespace BrelmotGame.Foundation.Values;

/// <summary>A bounded stat or gauge that tells one listener of each change.</summary>
[Saved]
public sealed class OnFloatChanged(float value, float min, float max)
{
    public OnFloatChanged()
        : this(0, 0, 0) { }

    /// <summary>Writing neither clamps nor notifies.</summary>
    public float Value { get; set; } = value;
    public float Min { get; set; } = min;
    public float Max { get; set; } = max;

    /// <summary>When set, <see cref="Changed"/> hears the delta as it was asked for, not the change that was made.</summary>
    public bool isSkipFix { get; set; }

    public Action<float>? Changed { get; set; }

    /// <summary>Transforms each delta before it is applied. It may set <see cref="isSkipFix"/> for that very change.</summary>
    public Func<float, float>? Fix { get; set; }

    public void Modify(float delta)
    {
        var old = Value;
        Value = old + (Fix?.Invoke(delta) ?? delta);
        Clamp();
        Changed?.Invoke(isSkipFix ? delta : Value - old);
    }

    public void Clamp() => Value = Value < Min ? Min : Math.Min(Value, Math.Max(Min, Max));

    public void Update()
    {
        Clamp();
        Changed?.Invoke(0);
    }
}
