/*
 * Offers two ways to buy crickets: a rented table at the fair, or the grocery store panel set to
 * its cricket stock. The table path runs from OfferTables to Rent, which opens the desk panel only
 * after the fee is paid.
 */
using BrelmotGame.Items.Shops;

namespace BrelmotGame.Crickets.Market;

/// <summary>The market: a table at the fair once a year, and the cricket shop.</summary>
public sealed class CricketMarketPanel : PanelControl
{
    protected override Widget Build() =>
        new ListScreen(T("促织市场"), Return)
        {
            new EntryRow("CricketSaleDesk", T("摆桌子"), OfferTables, T("租一张桌，等虫贩送虫上门")),
            new EntryRow(
                "CricketStore",
                GameUtility.GetGroceryStoreTypeDesc(GroceryStoreType.CricketStore),
                OpenStore,
                T("明码标价，只是不便宜")
            ),
        };

    private void OpenStore() => SwitchTo<GroceryStorePanel>(store => store.RefreshItem(GroceryStoreType.CricketStore));

    private void OfferTables()
    {
        // CricketSaleDesk.Rent records the rental under this key, once the purse check has passed.
        if (!Life.Instance.YearData.CheckFirstDoSomething(YearKeys.CricketSaleAddDesk))
        {
            CricketNotice.Tell(T("摆桌子"), T("今年的促织市场已经关闭了哦，还请回吧。"));
            return;
        }

        // The rumoured number is drawn apart from the sellers who come. The prices in the labels
        // are fixed text and must be changed together with FeeOf.
        CricketNotice
            .Ask(T("摆桌子"), T("当前虫市卖家有{0}户", CricketSaleDesk.DrawRumouredSellers()))
            .Text(T("*桌子越大来的卖家就越多，也越容易遇到稀有促织"))
            .Option(T("小方桌 五两"), () => Rent(CricketSaleDeskType.Small))
            .Option(T("长桌 二十五两"), () => Rent(CricketSaleDeskType.Medium))
            .Option(T("大石桌 一百两"), () => Rent(CricketSaleDeskType.Big))
            .Option(T("我再想想"));
    }

    private void Rent(CricketSaleDeskType size)
    {
        if (CricketSaleDesk.Rent(size))
            SwitchTo<CricketSaleDeskPanel>(desk => desk.Refresh(size), PanelType.GetOtherPanelAsync);
    }
}
