using static BrelmotFramework.Configuration.MarketPlatform;

namespace BrelmotGame.Account;

/// <summary>The ways from the main screen into the account's screens: the menu's pages and the task board's button.</summary>
public static class AccountEntries
{
    /// <summary>Marked while a task waits for the player.</summary>
    public static readonly HeaderTool Tasks = new(10, "UI/Task", Source("任务"), TaskPanel.Show)
    {
        Refreshed = () => SerializableSaveData.Instance.TasksNeedAttention ? "UI/TaskOnComplete" : "UI/Task",
    };

    /// <summary>With a red point while the account's first talent is still free.</summary>
    public static readonly ScreenEntry<MenuPanel> Talents = new(
        40,
        menu =>
            menu.Page<TalentPanel>("Talent", T("天赋"))
                .WithTrailing(SerializableSaveData.Instance.HasLotSubTalent ? null : new Picture("UI/RedPoint", 32))
    );

    public static readonly ScreenEntry<MenuPanel> CloudSave = new(
        100,
        menu =>
            Game.MarketPlatform is AndroidForeign or OppoSuperCasual or Vivo
                ? null
                : menu.Page<CloudSavePanel>("CloudSave", T("云备份"))
    );
}
