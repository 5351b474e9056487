/*
 * Shows whichever shop RefreshItem names, with its title and its rows. Trade goods and crickets
 * bring their own rows, and other shops get one row per offer of StoreStock. Tapping an offer
 * opens an ItemPurchase, which calls back into RefreshItem after a sale.
 */
using BrelmotGame.Crickets.Market;
using BrelmotGame.Healing.Pharmacology;

namespace BrelmotGame.Items.Shops;

/// <summary>The one screen of every shop in the bazaar. Whoever opens it names the shop with <see cref="RefreshItem"/>.</summary>
public sealed class GroceryStorePanel : BazaarPanel
{
    /// <summary>
    /// Set by Build, which must have run before RefreshItem.
    /// </summary>
    private ListScreen m_Screen = null!;

    public void RefreshItem(GroceryStoreType type)
    {
        m_Screen.Title = GameUtility.GetGroceryStoreTypeDesc(type);
        // The callback captures type, so a purchase reloads the same shop and an offer just sold
        // out loses its action.
        m_Screen.SetChildren(LoadInteractionItem(type, () => RefreshItem(type)));
    }

    protected override Widget Build() => m_Screen = new ListScreen(T("杂 市"), Return, T("掌柜说今年没有进到货"));

    private static IEnumerable<Widget> LoadInteractionItem(GroceryStoreType type, Action refresh) =>
        type switch
        {
            GroceryStoreType.OtherStore => GoodsCounter.Rows(refresh),
            GroceryStoreType.CricketStore => CricketStore.Rows(),
            _ => StoreStock.OffersOf(type).Select(offer => OfferRow(offer, refresh)),
        };

    /// <summary>
    /// Outside English a herb's name follows its type, as "type · name". The ItemPurchase is made
    /// on each tap, so every opening creates its item anew.
    /// </summary>
    private static StoreRow OfferRow(StoreOffer offer, Action refresh) =>
        new(
            offer.Row.Icon,
            offer.Row is Medicinal herb && !IsEnglish
                ? $"{GameUtility.GetMedicinalTypeName(herb.MedicinalType)} · {herb.Name}"
                : offer.Row.Name,
            LabelOf(offer),
            offer.Price,
            offer.IsSoldOut ? null : () => new ItemPurchase(offer, refresh).ShowItemInfo()
        );

    /// <summary>
    /// The first matching arm wins, so a weapon with a counted stock shows its damage even in
    /// English.
    /// </summary>
    private static string LabelOf(StoreOffer offer) =>
        offer switch
        {
            { Row: Weapon weapon } => T("伤害：{0}", weapon.Damage),
            { Row: BackpackItem bag } => T("通用容量：{0}", bag.SlotCount),
            { Grade: { } grade } => GameUtility.GetDrugEffects(grade.DrugEffect),

            // A book's description is too long for a row in English.
            { Stock: not null } when IsEnglish => "Tap to read about it",
            _ => offer.Row.Desc,
        };
}
