namespace BrelmotGame.Marriage.Grab;

/// <summary>
/// The first-birthday grab, with the things laid out before the child. It comes once a life, so the life keeps it,
/// with the same things in the same order, until the child has grabbed one.
/// </summary>
[Saved]
public sealed class GrabLaidOut : OpenDecision
{
    private GrabLaidOut() { }

    public GrabLaidOut(IEnumerable<DrawLotsCollection> groups) => Groups = [.. groups.Select(group => group.Id)];

    /// <summary>The ids of the groups laid out, in the order shown.</summary>
    public List<int> Groups { get; private set; } = [];

    public void Ask() => KeepUntilClosed(OneYearOldCatchThing.AskToGrab(LaidOut()));

    /// <returns>False when the content no longer has one of the groups.</returns>
    protected override bool AskAgain()
    {
        if (LaidOut().Count != Groups.Count)
            return false;
        Ask();
        return true;
    }

    private List<DrawLotsCollection> LaidOut()
    {
        var all = DataBase.GetDatabase<DrawLotsDatabase>().DrawLotsCollections;
        return [.. Groups.Select(id => all.Find(group => group.Id == id)).OfType<DrawLotsCollection>()];
    }
}
