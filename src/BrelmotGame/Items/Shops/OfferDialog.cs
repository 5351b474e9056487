using BrelmotGame.Venues;

namespace BrelmotGame.Items.Shops;

/// <summary>What a shop's offer shows: the item, its price following the count picked, and the way to buy it.</summary>
public static class OfferDialog
{
    public static void Show(StoreOffer offer, ItemPurchase purchase)
    {
        var dialog = ItemDialogs
            .Ask(DialogStyle.Activity, offer.Row.Name)
            .SetActivityType(ActivitiesType.GroceryMarket)
            .AddImageAfterTitle(offer.Row.Icon)
            .AddText(offer.Row.Desc)
            .AddHorizontalMoney(offer.Price, out MoneyPart money, ItemDetails.PriceLabel)
            .AddShopDetails(purchase.Item);

        var count = new CountChoice(
            dialog,
            purchase.MostAtOnce,
            chosen => money.Amount = offer.Price * chosen,
            purchase.Affordable
        );
        dialog.AddOption(T("买"), () => purchase.Buy(count.Value)).AddOption(T("不买"));
    }
}
