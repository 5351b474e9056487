namespace BrelmotGame.Events.Timeline;

/// <summary>
/// A follow-up that waits for a later year, as the life keeps it: its tree by Guid and its node by position, so that
/// it is found again in the content when the life is taken up after the game was closed.
/// </summary>
[Saved]
public sealed class WaitingFollowUp
{
    [NotSaved]
    private EventShowing? m_Showing;

    [NotSaved]
    private bool m_IsLookedUp;

    private WaitingFollowUp() { }

    /// <param name="since">The player's age when it began to wait.</param>
    public WaitingFollowUp(EventShowing showing, int since = 0)
    {
        (m_Showing, m_IsLookedUp) = (showing, true);
        Tree = showing.Tree.Guid;
        Path = [.. showing.Path];
        Title = showing.Node.Title.Source;
        Since = since;
        Variables = showing.Variables;
    }

    public string Tree { get; private set; } = "";

    /// <summary>The index among its parent's children at each level down from the root.</summary>
    public List<int> Path { get; private set; } = [];

    /// <summary>The node's title when it began to wait, so that a tree whose children were moved since is not misread.</summary>
    public string Title { get; private set; } = "";
    public int Since { get; private set; }

    /// <summary>
    /// Set by an earlier version, which kept a stage in its pool while its dialog was on screen: its results were given
    /// then, and it is to be asked again as it was.
    /// </summary>
    public bool IsShown { get; private set; }

    /// <summary>The walk's variables, shared with the other follow-ups of the same showing.</summary>
    public Dictionary<string, object?> Variables { get; private set; } = [];

    /// <summary>The node with its variables; null, and a warning logged once, when the content no longer has it.</summary>
    public EventShowing? Showing
    {
        get
        {
            if (!m_IsLookedUp)
                (m_Showing, m_IsLookedUp) = (LookUp(), true);
            return m_Showing;
        }
    }

    private EventShowing? LookUp()
    {
        if (EventShowing.Find(Tree, Path, Title, Variables) is { Node.Waits: true } showing)
            return showing;
        Log.Warning($"A waiting follow-up is gone from the content and is dropped: {Tree} at {string.Join('/', Path)}");
        return null;
    }
}
