namespace BrelmotGame.Marriage.Grab;

/// <summary>The things laid before a child on its first birthday, in groups.</summary>
public sealed class DrawLotsDatabase : Database
{
    private const int IdsPerCollection = 1024;

    public List<DrawLotsCollection> DrawLotsCollections { get; set; } = [];

    public override void OnLoaded()
    {
        Number(DrawLotsCollections, (group, id) => group.Id = id);
        foreach (var group in DrawLotsCollections)
            Number(group.Lots, (lot, place) => lot.Id = group.Id * IdsPerCollection + place);
    }
}
