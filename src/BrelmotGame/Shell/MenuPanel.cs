using BrelmotFramework.Markets;
using BrelmotFramework.Settings;
using BrelmotGame.Account;
using BrelmotGame.Death.NextLife;
using BrelmotGame.Death.Ranks;
using BrelmotGame.Death.Rewards;
using BrelmotGame.Death.Tombs;
using BrelmotGame.Foundation.Cloud;
using BrelmotGame.Shell.Debugging;
using static BrelmotFramework.Configuration.MarketPlatform;

namespace BrelmotGame.Shell;

/// <summary>The main menu. Its list is made anew at each showing, since it follows the account and the settings.</summary>
public sealed class MenuPanel : PanelControl
{
    private ListScreen m_Screen = null!;

    private static BuildConfiguration Configuration => BuildConfiguration.Instance;

    /// <summary>Whatever the menu covered stays as it was.</summary>
    public override void Return() => Leave();

    protected override Widget Build()
    {
        OnShow += Refresh;
        return m_Screen = new ListScreen(T("菜单"), Return);
    }

    private void Refresh() => m_Screen.SetChildren(Items().Select(row => ClickHandler.Bind(row, AudioEnum.MenuItem)));

    private IEnumerable<EntryRow> Items()
    {
        var channel = Game.MarketPlatform;
        var settings = ServiceSettings.Instance;
        var account = SerializableSaveData.Instance;

        yield return Page<PlanLifePanel>(
            "StartNewLife",
            T("开始新人生"),
            plan => plan.SetStart(T("新的一生"), NewLifeDialogs.ConfirmNewLife)
        );
        yield return Page<OtherLifePanel>("OtherLife", T("月光宝盒"));
        if (Configuration.BuildForTest)
            yield return Page<DebugPanel>(Game.Debugger.GetWaterMark(), T("游戏调试"));
        yield return Page<TalentPanel>("Talent", T("天赋"))
            .WithTrailing(account.HasLotSubTalent ? null : new Picture("UI/RedPoint", 32));
        yield return Page<UnlockPanel>("Unlock", T("解锁奖励"));
        yield return Page<TombPanel>("Tomb", T("墓地"));
        if (TombLooks.IsOwned(SpecialTombstoneDatabase.LooksScreen))
            yield return Page<TombLooksPanel>("TombLooks", T("墓地外观"));
        yield return Page<RankPanel>("Rank", T("排行榜"));
        if (Configuration.HasOnlineShop)
            yield return new("OnlineShop", settings.OnlineShopName, () => Hyperlink.Open(settings.OnlineShopAddress));
        if (channel is not (AndroidForeign or OppoSuperCasual or Vivo))
            yield return Page<CloudSavePanel>("CloudSave", T("云备份"));
        yield return Switch(!Game.Audio.Muted, ("Icon/Unmute", T("声音：开")), ("Icon/Mute", T("声音：关")), SetSound);
        yield return Switch(
            Device.GetVibratorEnabled(),
            ("Icon/Vibrate", T("震动：开")),
            ("Icon/Still", T("震动：关")),
            SetVibration
        );
        if (channel is not (AndroidDomestic or C233))
            yield return Page<LocalizationPanel>("Localization", T("语言"));
        yield return new("RegisteredConcubines", T("异常反馈"), MenuDialogs.ShowFeedback);
        yield return new("ExitGame", T("退出游戏"), MenuDialogs.Exit);
        if (channel is Oppo or OppoSuperCasual)
            yield return new("CheckUpdate", T("更多精彩"), BrelmotMarketsManager.Instance.Jump);
        if (channel is Oppo or OppoSuperCasual or Vivo)
            yield return new("Localization", T("隐私政策"), () => Hyperlink.Open(settings.PrivacyPolicyAddress));
    }

    private EntryRow Page<TPanel>(Sprite icon, string label, Action<TPanel>? callback = null)
        where TPanel : PanelControl, new() => new(icon, label, () => SwitchTo(callback, PanelType.GetFullPanelAsync));

    private static EntryRow Switch(
        bool isOn,
        (Sprite Icon, string Label) on,
        (Sprite Icon, string Label) off,
        Action<bool> set
    )
    {
        var icon = new Medallion(isOn ? on.Icon : off.Icon);
        var row = new EntryRow(icon, isOn ? on.Label : off.Label);
        row.Clicked = () =>
        {
            set(isOn = !isOn);
            (icon.Sprite, row.Title) = isOn ? on : off;
            Game.Setting.Save();
        };
        return row;
    }

    private static void SetSound(bool isOn)
    {
        Game.Audio.Muted = !isOn;
        Game.Setting.SetBool(SettingKey.SoundMuted, !isOn);
    }

    private static void SetVibration(bool isOn)
    {
        Device.SetVibratorEnabled(isOn);
        Game.Setting.SetBool(SettingKey.Vibration, isOn);
    }
}
