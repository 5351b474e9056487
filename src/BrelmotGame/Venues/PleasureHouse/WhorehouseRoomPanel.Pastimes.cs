/*
 * Runs the room's menu as a loop: the list of pastimes leads to offers, an offer to its price, and
 * a purchase, a talk or a refusal back to the list. Each return to the list draws a new hope,
 * which marks one entry and travels on through the closures as a flag. Choosing something other
 * than the hope, or declining what was hoped for, clears CanShowEmpathetic on the courtesan.
 */
namespace BrelmotGame.Venues.PleasureHouse;

// The menu, and the streak in which the visitor senses what she would like next.
public sealed partial class WhorehouseRoomPanel
{
    private void ShowAvailableOption()
    {
        // No price is on show while the list is up, so a discount won now must not bring back an
        // offer already left.
        m_RequoteOffer = null;
        var hoped = m_Visit.DrawHope();
        m_Menu.Show(
            Enum.GetValues<Pastime>()
                .Where(type => BuildConfiguration.Instance.R18 || type is not (Pastime.DrinkingWine or Pastime.Night))
                .Select(type =>
                    RoomMenu.Option(
                        GameUtility.GetWhoreGoodsTypeDesc(type, Courtesan.SellBody),
                        () => ShowDetailOption(type, hoped),
                        type == hoped,
                        $"SmallGame/{type}"
                    )
                )
        );
    }

    private void ShowDetailOption(Pastime type, Pastime? hoped)
    {
        if (type == Pastime.Night)
        {
            AskForNight();
            return;
        }
        if (type == Pastime.Gossip)
            Gossip(type == hoped);
        else
            ShowOffers(type, type == hoped);
        // With no hope drawn there was nothing to miss, so the flag is left alone. Night returns
        // earlier and does not reach this test.
        if (hoped is not null && type != hoped)
            Courtesan.CanShowEmpathetic = false;
    }

    private void Gossip(bool isEmpathetic)
    {
        var talk = m_Visit.Gossip(Her);
        // A talk that was hoped for passes on a gain of 2 instead of 1.
        Enjoy(Pastime.Gossip, T("闲聊"), talk, isEmpathetic ? 2 : 1, isEmpathetic);
        ShowAvailableOption();
    }

    private void ShowOffers(Pastime type, bool isEmpathetic) =>
        m_Menu.Show(
            GoodsInfo
                .Draw(type, m_Visit.House, Courtesan, isEmpathetic)
                .Select(offer => RoomMenu.Option(offer.Goods.Name, () => ShowNeedMoney(offer), offer.IsEmpathetic))
                .Append(RoomMenu.Option(T("算了"), () => Decline(isEmpathetic)))
        );

    private void ShowNeedMoney(GoodsInfo offer)
    {
        // Kept for Discount, which runs it to show this same offer again with a fresh quote.
        m_RequoteOffer = () => ShowNeedMoney(offer);
        m_Menu.Show(
            [RoomMenu.Option(T("是"), () => Buy(offer)), RoomMenu.Option(T("否"), () => Decline(offer.IsEmpathetic))],
            GameUtility.GetWhoreGoodsTypeDesc(offer.Type),
            offer.Quote(Courtesan)
        );
    }

    private void Decline(bool wasHopedFor)
    {
        if (wasHopedFor)
            Courtesan.CanShowEmpathetic = false;
        ShowAvailableOption();
    }

    private void Buy(GoodsInfo offer)
    {
        // Comes first because the charge shown and the gain handed to Enjoy are both its results.
        var (paid, gain) = m_Visit.Enjoy(offer, Her);
        m_Scene.ShowCharge(paid, m_Visit.Bill);
        Enjoy(offer.Type, GameUtility.GetWhoreGoodsTypeDesc(offer.Type), offer.DrawAccount(), gain, offer.IsEmpathetic);
        Player.MyInfluence.Apply(offer.Goods.Results);
        ShowAvailableOption();
    }
}
