namespace BrelmotGame.Venues.PleasureHouse;

// The menu, and the streak in which the visitor senses what she would like next.
public sealed partial class WhorehouseRoomPanel
{
    // It belongs to the screen, so a running streak carries into the next room.
    private bool m_IsInEmpathetic;

    private void ShowAvailableOption()
    {
        m_RequoteOffer = null;
        var hoped = DrawHope();
        m_Menu.Show(
            Enum.GetValues<Pastime>()
                .Where(type => BuildConfiguration.Instance.R18 || type is not (Pastime.DrinkingWine or Pastime.Night))
                .Select(type =>
                    RoomMenu.Option(
                        GameUtility.GetWhoreGoodsTypeDesc(type, m_Courtesan.SellBody),
                        () => ShowDetailOption(type, hoped),
                        type == hoped,
                        $"SmallGame/{type}"
                    )
                )
        );
    }

    private Pastime? DrawHope()
    {
        m_IsInEmpathetic =
            m_Courtesan.CanShowEmpathetic && (m_IsInEmpathetic || Utility.Random.Probability(Player.Eq.Value / 100.0));
        m_Courtesan.CanShowEmpathetic = m_IsInEmpathetic;
        return m_IsInEmpathetic ? (Pastime)Utility.Random.GetRandom((int)Pastime.Night) : null;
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
        if (hoped is not null && type != hoped)
            m_Courtesan.CanShowEmpathetic = false;
    }

    private void Gossip(bool isEmpathetic)
    {
        Practise(Her.Knowledge);
        var talk = DataBase.GetDatabase<WhorehouseDatabase>().Gossip.GetRandom();
        Enjoy(Pastime.Gossip, T("闲聊"), talk, isEmpathetic ? 2 : 1, isEmpathetic);
        ShowAvailableOption();
    }

    private void ShowOffers(Pastime type, bool isEmpathetic) =>
        m_Menu.Show(
            GoodsInfo
                .Draw(type, m_Whorehouse, m_Courtesan, isEmpathetic)
                .Select(offer => RoomMenu.Option(offer.Goods.Name, () => ShowNeedMoney(offer), offer.IsEmpathetic))
                .Append(RoomMenu.Option(T("算了"), () => Decline(isEmpathetic)))
        );

    private void ShowNeedMoney(GoodsInfo offer)
    {
        m_RequoteOffer = () => ShowNeedMoney(offer);
        m_Menu.Show(
            [RoomMenu.Option(T("是"), () => Buy(offer)), RoomMenu.Option(T("否"), () => Decline(offer.IsEmpathetic))],
            GameUtility.GetWhoreGoodsTypeDesc(offer.Type),
            offer.Quote(m_Courtesan)
        );
    }

    private void Decline(bool wasHopedFor)
    {
        if (wasHopedFor)
            m_Courtesan.CanShowEmpathetic = false;
        ShowAvailableOption();
    }

    private void Buy(GoodsInfo offer)
    {
        Spend(HousePrices.Service(offer.Price, m_Courtesan).Pay);
        Practise(
            offer.IsPerformance ? Her.Talent
            : offer.Type == Pastime.OrderFoods ? Her.Cooking
            : null
        );
        var gain = offer.Goods.RelationshipRange.Random() * (offer.IsEmpathetic ? 2 : 1);
        Enjoy(offer.Type, GameUtility.GetWhoreGoodsTypeDesc(offer.Type), offer.DrawAccount(), gain, offer.IsEmpathetic);
        Player.MyInfluence.Apply(offer.Goods.Results);
        ShowAvailableOption();
    }
}
