namespace BrelmotEngine.Kit;

/// <summary>The commonest screen: its children are rows of a scrolling list, between a fixed header and footer.</summary>
public class ListScreen : Screen
{
    public ListScreen(string title, Action? onClose, string emptyText = "")
        : base(title, onClose)
    {
        List = new ListView(emptyText);
        Body.Add(List);
    }

    public ListView List { get; }

    /// <summary>Stays above the list.</summary>
    public Column Header => field ??= new Column(Theme.Gap).With(header => Body.Insert(0, header));

    /// <summary>Stays below the list.</summary>
    public Column Footer => field ??= new Column(Theme.Gap).With(Body.Add);

    protected override Widget Slot => List;
}
