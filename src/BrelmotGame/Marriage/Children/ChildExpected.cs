namespace BrelmotGame.Marriage.Children;

/// <summary>
/// The question whether to keep the child that the player, or the player's partner, has conceived. The life keeps it
/// until it is answered, for the pregnancy begins only with the answer.
/// </summary>
[Saved]
public sealed class ChildExpected : OpenDecision
{
    private ChildExpected() { }

    public ChildExpected(Person mother) => Mother = mother.Id;

    public int Mother { get; private set; }

    /// <returns>False when the mother is gone.</returns>
    public bool Ask()
    {
        if (
            Life.Instance.FindPerson(Mother) is not { IsDeath: false } mother
            || Nursery.AskToKeep(mother) is not { } question
        )
            return false;
        KeepUntilClosed(question);
        return true;
    }

    protected override bool AskAgain() => Ask();
}
