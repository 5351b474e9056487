using BrelmotGame.Crickets;
using BrelmotGame.Events;
using BrelmotGame.Healing.Pharmacology;
using BrelmotGame.Items.Bag;
using BrelmotGame.Venues;

namespace BrelmotGame.Items.Shops;

/// <summary>Buying one offer of a shop: the checks of purse and bag, and the sale.</summary>
/// <param name="onBought">Runs once the stock has changed.</param>
public sealed class ItemPurchase(StoreOffer offer, Action? onBought = null)
{
    private const int MostOfAHeap = 20;
    public const int MostPots = 20;

    private readonly ItemData m_Item = offer.CreateItem();

    private static Person Player => Life.Instance.Self;

    /// <summary>The item that the offer sells, made once so that what is shown is what is bought.</summary>
    public ItemData Item => m_Item;

    /// <summary>How many may be bought at once: what is in stock of a heap, else one.</summary>
    public int MostAtOnce => offer.Row is { Heap: true } and not Treasure ? offer.Stock ?? MostOfAHeap : 1;

    /// <summary>How many the purse pays for, at least one, so that the count picked can go no further.</summary>
    public int Affordable => (int)Math.Clamp(Player.Money.Value / Math.Max(offer.Price, 1), 1, MostAtOnce);

    /// <summary>Shows the offer, whose count picked comes back to <see cref="Buy"/>.</summary>
    public void ShowItemInfo() => OfferDialog.Show(offer, this);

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
            .SubText(T("可存放数量"), $"{room}")
            .Option(T("购买{0}个", room), () => BuyItem(room))
            .Option(T("我再想想"));

    private void OfferToReplace(BackpackData bag) =>
        AskAboutRoom(T("行囊空间不足，是否直接替换？"))
            .Option(T("替换"), () => Player.WearBoughtBag(bag, () => Pay(1)))
            .Option(T("我再想想"));

    private Question AskAboutRoom(string text) =>
        Notice.Put(Question.Ask(DialogStyle.Item, T("行囊")).PictureAfterTitle(m_Item.GetIcon()).Text(text));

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
