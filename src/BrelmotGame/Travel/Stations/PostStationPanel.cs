/*
 * Offers letters, carriage repair, a carriage market and a yearly rest. The rows are made anew at
 * each showing, which keeps the tag for unread letters current. Most of the work is passed on:
 * letters to PostCounter, repairs to CarriageRepair, and the yearly limits to StationRest.
 */
using BrelmotGame.Events;
using BrelmotGame.Property;
using BrelmotGame.Relations.Post;

namespace BrelmotGame.Travel.Stations;

/// <summary>The post station: letters, carriages and a rest between journeys. Every province's is alike.</summary>
public sealed class PostStationPanel : PanelControl
{
    private ListScreen m_Screen = null!;

    protected override Widget Build()
    {
        OnShow += ShowPostStation;
        return m_Screen = new ListScreen(T("驿站"), Return);
    }

    private static void OfferRest()
    {
        var title = T("小憩一下");
        // The year's rest is taken before the question is even asked, which is why the option to
        // think again must call GiveBack. Vitality and mood rise only after the advertisement is
        // earned.
        if (!StationRest.Book())
        {
            Notice.Tell(DialogStyle.Official, title, T("你今年已经小憩过了，还是尽早赶路吧。"));
            return;
        }

        Notice
            .Ask(DialogStyle.Official, title, T("是否要在驿站厢房小憩一会儿？"))
            .AdOption(T("确定"), () => Game.Ads.ShowRewardVideo(Rest))
            .Option(T("我再想想"), StationRest.GiveBack);

        void Rest(bool isEarned)
        {
            if (!isEarned)
                return;
            StationRest.Rest();
            Notice.Tell(DialogStyle.Official, title, T("小憩过后你神清气爽，更有活力了。"));
        }
    }

    private void ShowPostStation()
    {
        m_Screen.SetChildren([
            Player.IsBeBuddhist ? null : new EntryRow("SendLetter", Titled(T("寄信")), () => PostCounter.Write(this)),
            new EntryRow("ReceiveLetter", T("收信"), () => PostCounter.Collect(this)).WithTrailing(
                PostCounter.HasUnread ? new Tag(T("有新信"), Theme.Cinnabar) : null
            ),
            new EntryRow("RepairCarriage", T("修理马车"), CarriageRepair.Offer),
            new EntryRow("CarShop", T("购买马车"), OpenMarket),
            new EntryRow("Rest", T("小憩一下"), OfferRest),
        ]);
    }

    private void OpenMarket()
    {
        // This call also draws the listing on the first visit of the year, so it must come before
        // the market panel opens. Sold offers still count, so a market that the player has bought
        // empty opens all the same.
        if (StationRest.CarriagesOnSale().Count > 0)
            SwitchTo<OutCityWithBuyVehiclesAndHorsesPanel>();
        else
            AssetsType.VehiclesAndHorses.Tell(T("购买马车"), T("当年的集市已经关闭了，还是明年再来吧。"));
    }
}
