/*
 * Handles an offer to stay the night, from the asking to the bill and its outcome. AskForNight
 * either reports a refusal or draws a price for ShowNightOffer, and accepting leads to
 * StayTheNight. That pays, holds the ceremony if it is her first time, and sends a player in
 * disguise through StayInDisguise, where she may be found out.
 */
namespace BrelmotGame.Venues.PleasureHouse;

// Staying the night. Only two adults are ever in the room, and the curtain falls on the rest.
public sealed partial class WhorehouseRoomPanel
{
    private string NightTitle => GameUtility.GetWhoreGoodsTypeDesc(Pastime.Night, Courtesan.SellBody);
    /// <summary>
    /// Relies on the house having a grade for every rank, which WhorehouseCheck demands of the
    /// content.
    /// </summary>
    private WhorehouseGradeConfig Grade => m_Visit.House.GetWhorehouseGradeConfigByLevel(Courtesan.RankType)!;

    private void AskForNight()
    {
        // The base price is drawn here, once per asking, and then carried along.
        if (NightRules.IsWilling(Courtesan))
            ShowNightOffer(NightRules.DrawPrice(Courtesan, Grade));
        else
            m_Menu.Show(
                [RoomMenu.Option(T("确定"), ShowAvailableOption)],
                NightTitle,
                T("{0}姑娘不愿意办梳栊宴", Her.FirstName)
            );
    }

    private void ShowNightOffer(long price)
    {
        // Repeating the offer keeps the price already drawn but works out the sum to pay afresh,
        // so it follows any change in what HousePrices.Night takes into account.
        m_RequoteOffer = () => ShowNightOffer(price);
        var pay = HousePrices.Night(price, Courtesan);
        var sum = GameUtility.GetMoneyDesc(pay);
        m_Menu.Show(
            [RoomMenu.Option(T("办了"), () => StayTheNight(pay)), RoomMenu.Option(T("算了"), ShowAvailableOption)],
            NightTitle,
            Courtesan.SellBody
                ? T("与{0}姑娘拉铺需要<color=#BC8E1F>{1}</color>，良辰美景只待今朝", Her.FirstName, sum)
                : T("{0}姑娘的梳栊宴需要<color=#BC8E1F>{1}</color>，良辰美景只待今朝", Her.FirstName, sum)
        );
    }

    private void StayTheNight(long pay)
    {
        // Cleared first, so that nothing below can bring the answered offer back.
        m_RequoteOffer = null;
        if (!Player.Purse.Check(pay, new(NightTitle, Style: DialogStyle.Whorehouse)))
            return;

        // Read before the ceremony and passed on, so that the favour, the titles and the texts all
        // follow her standing when the offer was accepted.
        var isFirst = !Courtesan.SellBody;
        var gain = NightRules.Favour(isFirst);
        if (isFirst)
        {
            NightRules.HoldCeremony(Courtesan);
            EnterRoom();
        }
        if (Player.Gender == Gender.Female)
            StayInDisguise(pay, gain, isFirst);
        else
        {
            Spend(pay);
            CourtesanVisit.Practise(Her.Sex);
            Enjoy(Pastime.Night, T("拉铺"), T("你与{0}姑娘度过了美好的一晚", Her.FirstName), gain, isEmpathetic: false);
        }
        // The random event is kept for later nights; a first night has its ceremony instead.
        if (!isFirst)
            EventTimeline.RandomForEvent(PleasureHouseVenue.Night);
        ShowAvailableOption();
    }

    private void StayInDisguise(long pay, int gain, bool isFirst)
    {
        // Paid before the secret is put to the test, so being found out costs the same.
        Spend(HousePrices.AmongFriends(pay, Courtesan));
        if (!NightRules.KeepsSecret())
        {
            Expose(
                GameUtility.GetWhoreGoodsTypeDesc(Pastime.Night, !isFirst),
                T(
                    "仪式具足，宴后红床之上，帘幕落下，你被{0}姑娘识破了真身，当即跑了出去，不多时便有几个壮汉将你带了出去。在壮汉们的裹挟下，你被带往大厅，结算完费用后，便将你扔了出去。",
                    Her.Name
                )
            );
            // Discovery ends the night without favour or friendship.
            return;
        }
        Player.AddFriend(Her);
        var account = isFirst
            ? T(
                "仪式具足，宴后红床之上，帘幕落下，你被{0}姑娘识破了真身，但{0}姑娘见你生的俏丽，性子活泼，便未揭发，反而还成了好友",
                Her.Name
            )
            : T("帘幕落下，屏退左右婢女，你二人在床上打闹了好一会，又闲聊了些，天色晚了便就此睡下，到第二日清晨方醒。");
        Enjoy(Pastime.Night, T("拉铺"), account, gain, isEmpathetic: false);
    }
}
