/*
 * Fills one list screen with the menu's rows, both those written here and those that features
 * declare as screen entries. Build makes the empty screen once and hooks Refresh to OnShow;
 * Refresh then gathers the rows, sorts them by place and binds the click sound. A row either
 * switches to another panel, which remembers this one, runs an action, or flips a setting in place
 * and saves it.
 */
using BrelmotFramework.Markets;
using BrelmotFramework.Settings;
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
    /// <summary>
    /// Build sets this, and Refresh relies on it. Panels are built before they are handed out to be
    /// shown, so it is filled by then.
    /// </summary>
    private ListScreen m_Screen = null!;

    private static BuildConfiguration Configuration => BuildConfiguration.Instance;

    /// <summary>Whatever the menu covered stays as it was.</summary>
    public override void Return() => Leave();

    protected override Widget Build()
    {
        // Build runs once for the panel, so the handler is added once. Adding it in code that runs
        // at each showing would fill the list several times over.
        OnShow += Refresh;
        return m_Screen = new ListScreen(T("菜单"), Return);
    }

    /// <summary>
    /// Entries with a null row drop out at OfType, after sorting. OrderBy is stable and the menu's
    /// own rows come first in the sequence, so on equal places they stand above a feature's.
    /// </summary>
    private void Refresh() =>
        m_Screen.SetChildren(
            Items()
                .Concat(ScreenEntry<MenuPanel>.All.Select(entry => (entry.Order, Row: entry.Row(this))))
                .OrderBy(item => item.Order)
                .Select(item => item.Row)
                .OfType<EntryRow>()
                .Select(row => ClickHandler.Bind(row, AudioEnum.MenuItem))
        );

    /// <summary>Opens a page of the menu, whose back button returns here.</summary>
    public EntryRow Page<TPanel>(Sprite icon, string label, Action<TPanel>? callback = null)
        where TPanel : PanelControl, new() => new(icon, label, () => SwitchTo(callback, PanelType.GetFullPanelAsync));

    /// <summary>The menu's own rows, by their places, among which those that features declare stand.</summary>
    private IEnumerable<(int Order, EntryRow? Row)> Items()
    {
        // The places leave gaps for declared entries: one with place 20 would stand between the
        // new life at 10 and the debugging page at 30. The conditions are read afresh at each
        // Refresh.
        var channel = Game.MarketPlatform;
        var settings = ServiceSettings.Instance;

        yield return (
            10,
            Page<PlanLifePanel>(
                "StartNewLife",
                T("开始新人生"),
                plan => plan.SetStart(T("新的一生"), NewLifeDialogs.ConfirmNewLife)
            )
        );
        if (Configuration.BuildForTest)
            yield return (30, Page<DebugPanel>(Game.Debugger.GetWaterMark(), T("游戏调试")));
        yield return (50, Page<UnlockPanel>("Unlock", T("解锁奖励")));
        yield return (60, Page<TombPanel>("Tomb", T("墓地")));
        if (TombLooks.IsOwned(SpecialTombstoneDatabase.LooksScreen))
            yield return (70, Page<TombLooksPanel>("TombLooks", T("墓地外观")));
        yield return (80, Page<RankPanel>("Rank", T("排行榜")));
        if (Configuration.HasOnlineShop)
            yield return (
                90,
                new("OnlineShop", settings.OnlineShopName, () => Hyperlink.Open(settings.OnlineShopAddress))
            );
        // The switch speaks of sound being on while the audio holds whether it is muted, so the
        // value is turned round here and again in SetSound.
        yield return (
            110,
            Switch(!Game.Audio.Muted, ("Icon/Unmute", T("声音：开")), ("Icon/Mute", T("声音：关")), SetSound)
        );
        yield return (
            120,
            Switch(
                Device.GetVibratorEnabled(),
                ("Icon/Vibrate", T("震动：开")),
                ("Icon/Still", T("震动：关")),
                SetVibration
            )
        );
        if (channel is not (AndroidDomestic or C233))
            yield return (130, Page<LocalizationPanel>("Localization", T("语言")));
        yield return (140, new("RegisteredConcubines", T("异常反馈"), MenuDialogs.ShowFeedback));
        yield return (150, new("ExitGame", T("退出游戏"), MenuDialogs.Exit));
        if (channel is Oppo or OppoSuperCasual)
            yield return (160, new("CheckUpdate", T("更多精彩"), BrelmotMarketsManager.Instance.Jump));
        // Vivo gets this row but not the one above, while both Oppo channels get the two of them.
        if (channel is Oppo or OppoSuperCasual or Vivo)
            yield return (170, new("Localization", T("隐私政策"), () => Hyperlink.Open(settings.PrivacyPolicyAddress)));
    }

    /// <summary>
    /// Makes a row that carries its own state: the click handler captures isOn and flips it each
    /// time. With sound on, a click turns isOn to false, SetSound(false) mutes the audio, and the
    /// row takes the "off" icon and label without the list being rebuilt.
    /// </summary>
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
            // Saving comes after set, because set is what writes the new value into the settings.
            Game.Setting.Save();
        };
        return row;
    }

    /// <summary>
    /// Applies the change at once and records it. The stored key means muted, so turning sound on
    /// stores false.
    /// </summary>
    private static void SetSound(bool isOn)
    {
        Game.Audio.Muted = !isOn;
        Game.Setting.SetBool(SettingKey.SoundMuted, !isOn);
    }

    /// <summary>
    /// Unlike the sound key, this one is stored the same way round as the switch.
    /// </summary>
    private static void SetVibration(bool isOn)
    {
        Device.SetVibratorEnabled(isOn);
        Game.Setting.SetBool(SettingKey.Vibration, isOn);
    }
}
