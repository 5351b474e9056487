using static BrelmotFramework.Configuration.MarketPlatform;

namespace BrelmotGame.Account;

/// <summary>The menu's pages of the account's screens.</summary>
public static class AccountEntries
{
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
