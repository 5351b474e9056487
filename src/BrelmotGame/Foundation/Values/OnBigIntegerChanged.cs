using System.Numerics;

namespace BrelmotGame.Foundation.Values;

/// <summary>An unbounded number that tells one listener of each change.</summary>
[Saved]
public sealed class OnBigIntegerChanged(long value)
{
    public OnBigIntegerChanged()
        : this(0) { }

    public BigInteger Value { get; set; } = value;

    public Action? Changed { get; set; }

    public void Modify(long delta)
    {
        Value += delta;
        Update();
    }

    public void Update() => Changed?.Invoke();
}
