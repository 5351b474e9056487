namespace BrelmotGame.Events.Debugging;

/// <summary>For testers: the trees of one forest. Choosing one plays it at once, if it holds for the player.</summary>
public sealed class EventDebugPanel : PanelControl
{
    private ListScreen m_Screen = null!;

    public void GenerateEventItem(Forest forest) =>
        m_Screen.SetChildren(
            forest.Trees.Select(tree => new EntryRow(leading: null, tree.TreeName, () => Play(tree), tree.Guid))
        );

    protected override Widget Build() => m_Screen = new ListScreen(T("事 件"), Return);

    private static void Play(Tree tree)
    {
        var showing = tree.InitDataResult();
        if (showing.Holds())
            EventTimeline.ProgressEvent(null, showing, AnimType.Scale);
    }
}
