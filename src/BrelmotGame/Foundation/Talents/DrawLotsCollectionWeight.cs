namespace BrelmotGame.Foundation.Talents;

/// <summary>Extra weight for a group of objects at the first-birthday grab.</summary>
[Saved]
public sealed record DrawLotsCollectionWeight(int CollectionId, int Weight)
{
    public override string ToString() => $"{CollectionId} {Weight}";
}
