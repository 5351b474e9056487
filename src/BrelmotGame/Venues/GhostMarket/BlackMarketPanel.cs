/*
 * Brings the player from an ordinary venue into the ghost market and back. A venue calls
 * CheckBlackMarketEvent, which offers either the stranger's invitation or an entry on that venue's
 * panel; both ways in pass through GoIntoBlackMarket, which takes the toll. The market's own
 * screen then leads to the life-and-death table, in R18 builds, and to the shop. The year's
 * position and the invitation flags are kept in Life, not in the panel.
 */
using BrelmotGame.Events;
using BrelmotGame.Property;

namespace BrelmotGame.Venues.GhostMarket;

/// <summary>The ghost market, and the ways in which it lets itself be found.</summary>
public sealed class BlackMarketPanel : PanelControl
{
    private static YearData Year => Life.Instance.YearData;

    /// <summary>Called by a venue as it is shown. The market appears at the year's first call from the right one.</summary>
    public static void CheckBlackMarketEvent(PanelControl panelControl, BlackMarketVenue venue)
    {
        // The venue is compared first, so a call from the wrong one never reaches the once-a-year
        // check.
        if (Year.BlackMarketShowPosition != (int)venue || !Year.IsFirstDoSomething(YearKeys.EnterBlackMarket))
            return;
        // The stranger appears only until the flag is set; after that the venue gets an entry,
        // which is removed when used.
        if (Life.Instance.HasTriggerBlackMarket)
            panelControl.GenerateBlackMarketItem(entry =>
            {
                entry.Destroy();
                GoIntoBlackMarket(panelControl);
            });
        else
            Invite(panelControl);
    }

    /// <summary>
    /// The toll is taken in the switch's callback: 3 to 8 physique and 5 to 8 virtue for each entry
    /// made this way.
    /// </summary>
    public static void GoIntoBlackMarket(PanelControl panelControl) =>
        SwitchPanel<BlackMarketPanel>(panelControl, _ => MarketToll.Take());

    public static void ShowStrangerTip() =>
        Tip(
            T("隐秘鬼市"),
            T("你刚走进，还未来得及搭话，那灰袍神秘人竟将你装进了袍子里，片刻后你已来到鬼市（*你已解锁神秘地点 鬼市）")
        );

    public static void ShowSecretDoorTip() =>
        Tip(
            T("奇怪通道"),
            T(
                "你见那偏僻处似有一腐朽暗门，推门而入是一漆黑逼仄通道。你壮着胆子钻了进去，蹲行不知有多久，面前渐渐有了光亮，出来竟发现自己到了鬼市"
            )
        );

    public static void ShowDryWellTip() =>
        Tip(
            T("奇异枯井"),
            T(
                "你见那偏僻处有一枯井，井下有些许火光。你壮着胆子跳了进去，没想到那井竟然深不见底，你坠落不知多久，最后落得一谷堆之上。待你起身四处一打量才发现竟到了鬼市"
            )
        );

    public override void Return()
    {
        Leave();
        // The venue that led here may be gone by now, or there may have been none; the activities
        // panel then takes its place.
        if (LastPanel is { IsDestroyed: false } venue)
            venue.ShowPanel();
        else
            Open<ActivitiesPanel>();
    }

    protected override Widget Build() =>
        new GhostScreen(T("鬼市"), Return, sceneHeight: 760)
        {
            BuildConfiguration.Instance.R18
                ? new EntryRow(
                    "LifeAndDeathGambling",
                    T("生死博弈"),
                    () => SwitchTo<LifeAndDeathGamblingPanel>(),
                    T("不收银钱，只收性命")
                )
                : null,
            new EntryRow("FiveGhostGatheringTreasure", T("五鬼聚宝"), OpenShop, T("奇珍异宝，莫问来路")),
        };

    private static void Invite(PanelControl venue)
    {
        // Set before the player answers, so a refusal also uses up the invitation and the next
        // meeting is by an entry.
        Life.Instance.HasTriggerBlackMarket = true;
        Notice
            .Ask(DialogStyle.Assets, T("神秘人"), T("拐角处有一个身穿灰布长袍的面具人，在招呼你..."))
            .WithIcon(AssetsType.House)
            .Option(T("走进询问什么事"), Follow)
            .Option(T("不搭理"), () => Life.Instance.IsRefuseBlackMarket = true);

        void Follow()
        {
            GoIntoBlackMarket(venue);
            ShowStrangerTip();
        }
    }

    private static void Tip(string title, string text) =>
        Notice.Tell(DialogStyle.BlackMarket, title, text, AnimType.Scale);

    private void OpenShop() =>
        SwitchTo<FiveGhostGatheringTreasurePanel>(shop =>
        {
            // Only the year's first opening draws offers, so leaving and coming back does not
            // reroll them.
            if (Year.IsFirstDoSomething(YearKeys.FiveGhostGatheringTreasure))
                shop.RefreshItem();
        });
}
