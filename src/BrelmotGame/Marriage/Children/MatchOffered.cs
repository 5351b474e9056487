namespace BrelmotGame.Marriage.Children;

/// <summary>
/// The offer to find a match for a grown child. The life keeps it until it is answered; what follows an answer, the
/// matchmakers and their fees, is drawn afresh as before.
/// </summary>
[Saved]
public sealed class MatchOffered : OpenDecision
{
    private MatchOffered() { }

    public MatchOffered(Person child, bool isActive) => (Child, IsActive) = (child.Id, isActive);

    public int Child { get; private set; }

    /// <summary>The player raised it, so the child has a say in the match.</summary>
    public bool IsActive { get; private set; }

    /// <returns>False when the child is a minor, or has died or married meanwhile.</returns>
    public bool Ask()
    {
        if (
            Life.Instance.FindPerson(Child) is not { } child
            || new ChildsMatchmaker(child, IsActive).Offer() is not { } question
        )
            return false;
        KeepUntilClosed(question);
        return true;
    }

    protected override bool AskAgain() =>
        Life.Instance.FindPerson(Child) is { } child && !ChildMatch.IsPastMatching(child) && Ask();
}
