namespace BrelmotGame.Foundation.Talents;

/// <summary>Extra weight for one object at the first-birthday grab.</summary>
[Saved]
public sealed record DrawLotsWeight(int LotId, int Weight)
{
    public override string ToString() => $"{LotId} {Weight}";
}
