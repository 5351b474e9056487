using BrelmotGame.Crickets;
using BrelmotGame.Events;
using BrelmotGame.Healing.Pharmacology;
using BrelmotGame.Items.Bag;
using BrelmotGame.Venues;

namespace BrelmotGame.Items.Shops;

/// <summary>Buying one offer of a shop: the dialog, the checks of purse and bag, and the sale.</summary>
/// <param name="onBought">Runs once the stock has changed.</param>
public sealed class ItemPurchase(StoreOffer offer, Action? onBought = null)
{
    private const int MostAtOnce = 20;
    public const int MostPots = 20;

    private readonly ItemData m_Item = offer.CreateItem();

    private static Person Player => Life.Instance.Self;

    public void ShowItemInfo()
    {
        var dialog = ItemDialogs
            .Ask(DialogStyle.Activity, offer.Row.Name)
            .SetActivityType(ActivitiesType.GroceryMarket)
            .AddImageAfterTitle(offer.Row.Icon)
            .AddText(offer.Row.Desc)
            .AddHorizontalMoney(offer.Price, out var money, ItemDetails.PriceLabel)
            .AddShopDetails(m_Item);

        var most = offer.Row is { Heap: true } and not Treasure ? offer.Stock ?? MostAtOnce : 1;
        var affordable = (int)Math.Clamp(Player.Money.Value / Math.Max(offer.Price, 1), 1, most);
        var count = new CountChoice(dialog, most, chosen => money.Amount = offer.Price * chosen, affordable);
        dialog.AddOption(T("买"), () => Buy(count.Value)).AddOption(T("不买"));
    }

    public void Buy(int count)
    {
        var room = m_Item is CricketPotData ? count : Player.Backpack.FreeCount(m_Item);
        if (m_Item is CricketPotData && Player.CricketPots.Count + count > MostPots)
            Notice.Tell(DialogStyle.Item, T("购买"), T("你的促织罐已经足够多了，不必再购买了。"));
        else if (!Player.Purse.Check(offer.Price * count, Shortfall.At(ActivitiesType.GroceryMarket)))
            return;
        else if (room >= count)
            BuyItem(count);
        else if (room > 0)
            OfferWhatFits(room);
        else if (m_Item is BackpackData first && Player.GetEquipmentData(EquipmentType.Backpack) is null)
            // With no bag on there is nothing to replace, so the new one goes on as if its slot had been empty.
            Player.WearBoughtBag(first, () => Pay(1));
        else if (m_Item is BackpackData bag)
            OfferToReplace(bag);
        else
            Backpack.ShowFullDialog();
    }

    private void OfferWhatFits(int room) =>
        AskAboutRoom(T("当前行囊空间不足"))
            .AddSubText(T("可存放数量"), $"{room}")
            .AddOption(T("购买{0}个", room), () => BuyItem(room))
            .AddOption(T("我再想想"));

    private void OfferToReplace(BackpackData bag) =>
        AskAboutRoom(T("行囊空间不足，是否直接替换？"))
            .AddOption(T("替换"), () => Player.WearBoughtBag(bag, () => Pay(1)))
            .AddOption(T("我再想想"));

    private DialogObj AskAboutRoom(string text) =>
        ItemDialogs.Ask(DialogStyle.Item, T("行囊")).AddImageAfterTitle(m_Item.GetIcon()).AddText(text);

    private void BuyItem(int count)
    {
        if (m_Item is not CricketPotData)
            Player.Backpack.AddItem(m_Item, count);
        (m_Item as MedicinalData)?.BecomeKnown();
        Player.GetItem(m_Item, count);
        Pay(count);
    }

    private void Pay(int count)
    {
        var total = offer.Price * count;
        Player.Purse.Charge(total);
        StoreStock.Take(offer, count);
        var money = GameUtility.GetMoneyDesc(total);
        HistoryRecord.AddDescribe(
            count < 2
                ? T("我花了{0}买了{1}", money, GameUtility.TheNamed(m_Item.Name))
                : T("我花了{0}买了{1}个{2}", money, count, m_Item.Name)
        );
        onBought?.Invoke();
    }
}
