/*
 * Holds what the main screen's buttons open. Most methods hand straight over to a panel or dialog;
 * the bag, the assets and the status first look at the player or at the open panels, and may show
 * a notice or nothing instead.
 */
using BrelmotGame.Account;
using BrelmotGame.Death.Tombs;
using BrelmotGame.Events;
using BrelmotGame.Foundation.Tasks;
using BrelmotGame.Items.Bag;
using BrelmotGame.Property;
using BrelmotGame.Relations;
using BrelmotGame.Venues;

namespace BrelmotGame.Shell;

public sealed partial class MainCanvasPanel
{
    /// <summary>
    /// Inclusive: at 14 the player is still refused, and 15 is the first age at which the assets
    /// open.
    /// </summary>
    private const int LastAgeWithoutProperty = 14;

    public void ShowPlayerThings() => PlayerDialogs.ShowProfile(Life.Instance);

    public void ShowBill() => PlayerDialogs.ShowBill(Player);

    /// <summary>
    /// The cases are tried in order. A bag already open is only brought to the front, even if it
    /// has no slots; a player without slots gets a notice; a single open panel is swapped for the
    /// bag; otherwise the bag is opened afresh.
    /// </summary>
    public void ShowBackpack()
    {
        var open = PanelControl.GetActivePanel().FindAll(panel => panel.IsOpen);
        if (open.Exists(panel => panel is BackpackPanel))
            PanelControl.SetAsLastSibling<BackpackPanel>();
        else if (Player.Backpack.MaxSlotCount <= 0)
            Notice.Tell(DialogStyle.General, T("行囊"), T("你尚未获得行囊"));
        else if (open is [var only])
            PanelControl.SwitchPanel<BackpackPanel>(only);
        else
        {
            // This branch serves both no open panel and several. Several are unexpected, so their
            // names are logged, but the bag still opens.
            if (open.Count > 1)
                Log.Error($"同时有两个界面在开启状态: {string.Join(", ", open.Select(panel => panel.GetType().Name))}");
            // Registered may give null, in which case there is nothing to reset before opening.
            PanelControl.Registered<BackpackPanel>()?.ResetPanel();
            PanelControl.Open<BackpackPanel>();
        }
    }

    public void ShowTask() => PanelControl.GetFullPanelAsync<TaskPanel>(board => board.ShowPanel());

    public void ShowMenu() => PanelControl.GetFullPanelAsync<MenuPanel>(menu => menu.ShowPanel());

    public void ShowTombInfo() => TombstonePanel.Show(TombInfo.FromJson(Life.Instance.TombInfo));

    public void ShowActivities() => PanelControl.Open<ActivitiesPanel>();

    public void ShowRelationships() => PanelControl.Open<RelationshipPanel>(panel => panel.InputPersonInformation());

    public void ShowAssets()
    {
        if (Player.Age <= LastAgeWithoutProperty)
            Notice.Tell(DialogStyle.Assets, T("禁令"), T("依律，你年岁尚幼，无法购置家产"), AnimType.Scale);
        else
            PanelControl.Open<AssetsPanel>();
    }

    /// <summary>Prison and death have no status to show, and a child sees the profile; else a feature says what opens.</summary>
    public void ShowStatus()
    {
        switch (Player.LifeStatus)
        {
            case LifeStatus.Prison or LifeStatus.Death:
                break;
            case LifeStatus.Infant or LifeStatus.Childhood:
                ShowPlayerThings();
                break;
            default:
                // For may find no screen for this player, and then the press does nothing.
                StatusScreen.For(Player)?.Open();
                break;
        }
    }
}
