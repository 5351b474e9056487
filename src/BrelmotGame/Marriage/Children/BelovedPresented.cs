namespace BrelmotGame.Marriage.Children;

/// <summary>
/// A grown child who has brought someone home and asks the player's blessing. The life keeps the request, with the
/// one the child loves, until it is answered.
/// </summary>
[Saved]
public sealed class BelovedPresented : OpenDecision
{
    private BelovedPresented() { }

    /// <param name="pattern">The source text, which takes the child's title and the beloved's name.</param>
    public BelovedPresented(Person child, Person beloved, string pattern) =>
        (Child, Beloved, Pattern) = (child.Id, beloved, pattern);

    public int Child { get; private set; }
    public Person Beloved { get; private set; } = null!;
    public string Pattern { get; private set; } = "";

    /// <returns>False when the child has died or married meanwhile.</returns>
    public bool Ask()
    {
        if (Life.Instance.FindPerson(Child) is not { } child || ChildMatch.IsPastMatching(child))
            return false;
        KeepUntilClosed(ChildMatch.AskBlessing(child, Beloved, Pattern));
        return true;
    }

    protected override bool AskAgain() => Ask();
}
