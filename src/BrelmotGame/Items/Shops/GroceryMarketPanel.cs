/*
 * Shows the bazaar as a list of shops, each of which opens GroceryStorePanel for its type. Enter
 * first turns away players who may not trade in provincial goods. On activation the panel also
 * runs the black market check for this venue, and GenerateBlackMarketItem can add a dry well to
 * the same list.
 */
using BrelmotGame.Events;
using BrelmotGame.Venues;
using BrelmotGame.Venues.GhostMarket;

namespace BrelmotGame.Items.Shops;

/// <summary>The bazaar: a street of shops.</summary>
public sealed class GroceryMarketPanel : BazaarPanel
{
    /// <summary>
    /// At 18 a player may trade; at 17 not yet.
    /// </summary>
    private const int YoungestTrader = 18;

    /// <summary>
    /// Set by Build, so the screen must be built before GenerateBlackMarketItem adds to it.
    /// </summary>
    private ListScreen m_Screen = null!;

    public override void GenerateBlackMarketItem(Action<Widget> clickCallback)
    {
        m_Screen.Add(BlackMarketItem = new EntryRow("Icon/DryWell", T("枯井"), JumpIn));

        void JumpIn()
        {
            clickCallback(BlackMarketItem!);
            BlackMarketPanel.ShowDryWellTip();
        }
    }

    protected override void OnActivated()
    {
        base.OnActivated();
        BlackMarketPanel.CheckBlackMarketEvent(this, BlackMarketVenue.GroceryMarket);
    }

    protected override Widget Build() =>
        m_Screen = new ListScreen(T("杂 市"), Return)
        {
            Entry(GroceryStoreType.WeaponStore, T("弓与箭，进山打猎少不得")),
            Entry(GroceryStoreType.PackageStore, T("包袱箱笼，东西多了总要有处放")),
            Entry(GroceryStoreType.HerbStore, T("各地药材，年年不同")),
            Entry(GroceryStoreType.BookStore, T("经史杂书，偶有古方")),
            Entry(GroceryStoreType.OtherStore, T("本省物资，装车贩往他乡")),
        };

    /// <summary>
    /// Null means that trade may go ahead. The cart is tested first, so a child without one hears
    /// about the cart and not about age.
    /// </summary>
    private static string? ReasonToRefuseTrade() =>
        Player.EquipmentCar is null ? T("你未驾马车，无法运送物品，掌柜让你回去驾一辆马车再来采购物资。")
        : Player.Age < YoungestTrader ? T("你年岁太小，还无法开展自己的生意，还是大些再来采购物资吧。")
        : null;

    /// <summary>
    /// The icon path uses the enum member's name, so renaming a member needs its icon renamed too.
    /// </summary>
    private EntryRow Entry(GroceryStoreType type, string note) =>
        new($"Icon/{type}", GameUtility.GetGroceryStoreTypeDesc(type), () => Enter(type), note);

    private void Enter(GroceryStoreType type)
    {
        // GoodsCounter.Rows asks only for the cart, so the age limit rests on this test.
        if (type == GroceryStoreType.OtherStore && ReasonToRefuseTrade() is { } reason)
            Notice.Tell(DialogStyle.Activity, T("杂货铺"), reason).WithIcon(ActivitiesType.GroceryMarket);
        else
            SwitchTo<GroceryStorePanel>(store => store.RefreshItem(type));
    }
}
