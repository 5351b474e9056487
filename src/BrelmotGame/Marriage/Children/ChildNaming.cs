namespace BrelmotGame.Marriage.Children;

/// <summary>
/// A child just born or adopted, whom the player is asked to name. The life keeps the question until a good name is
/// given; the child bears its drawn name meanwhile, and is asked for with it.
/// </summary>
[Saved]
public sealed class ChildNaming : OpenDecision
{
    private ChildNaming() { }

    public ChildNaming(Person child, string news, string title) => (Child, News, Title) = (child.Id, news, title);

    public int Child { get; private set; }
    public string News { get; private set; } = "";
    public string Title { get; private set; } = "";

    /// <returns>False when the child is gone.</returns>
    public bool Ask()
    {
        if (Life.Instance.FindPerson(Child) is not { IsDeath: false } child)
            return false;
        Nursery.AskName(child, News, Title, child.FirstName, KeepUntilClosed);
        return true;
    }

    protected override bool AskAgain() => Ask();
}
