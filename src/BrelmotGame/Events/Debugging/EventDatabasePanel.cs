namespace BrelmotGame.Events.Debugging;

/// <summary>For testers: every forest, those asked for by name first and then the age windows.</summary>
public sealed class EventDatabasePanel : PanelControl
{
    protected override Widget Build() =>
        new ListScreen(T("事件库"), Return).Holding(
            DataBase.Forests.OrderBy(forest => forest.Kind.Ages is not null).Select(ForestRow)
        );

    private EntryRow ForestRow(Forest forest) =>
        new(
            DialogStylePrefab.DialogStyleDatabase.GetDialogStyle(forest.Kind.Style)!.Emblem,
            forest.Name,
            () => SwitchTo<EventDebugPanel>(panel => panel.GenerateEventItem(forest), PanelType.GetFullPanelAsync)
        );
}
