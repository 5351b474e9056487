/*
 * Fills the cricket shop's shelves and handles its sales. Rows draws the stock on the year's first
 * visit, then shelves each cricket in Year.CricketStore, whose values tell whether it is sold. A
 * row leads through Offer to Buy, which marks the sale and calls back to redraw the row. Stock and
 * sales live in YearData, but a price lives only as long as the row made for it.
 */
using BrelmotGame.Careers.Governing;
using BrelmotGame.Crickets.Figures;
using BrelmotGame.Items.Shops;
using BrelmotGame.Venues;

namespace BrelmotGame.Crickets.Market;

/// <summary>The bazaar's cricket shop. Its stock lasts the year, but the keeper names new prices at every visit.</summary>
public static class CricketStore
{
    private static YearData Year => Life.Instance.YearData;

    public static IEnumerable<Widget> Rows()
    {
        if (Year.IsFirstDoSomething(YearKeys.GoIntoCricketStore))
            DrawStock();
        // Collected at once, since a lazy sequence would build the rows and draw prices again each
        // time it was walked.
        return [.. Year.CricketStore.Keys.Select(Shelve)];
    }

    private static void DrawStock()
    {
        // Five to seven crickets: four to six of grades 3 to 9, and one of grade 1 or 2.
        List<int> grades =
        [
            .. Enumerable
                .Range(0, Utility.Random.GetRandomInclusive(4, 6))
                .Select(_ => Utility.Random.GetRandomInclusive(3, 9)),
            Utility.Random.GetRandomInclusive(1, 2),
        ];
        // Without the shuffle the fine cricket would come last in the list.
        Utility.Random.RealRandomList(grades);
        // Each cricket is a key, and a duplicate would throw; false means unsold.
        Year.CricketStore = grades
            .Select(grade => CricketDatabase.Current.GetRandomCricketDataByLevel(grade))
            .ToDictionary(cricket => cricket, _ => false);
    }

    private static Widget Shelve(CricketData cricket)
    {
        // A base price of 1,000 gives about 2,500 to 3,500. The row, the dialog and Buy share this
        // one draw.
        var price = (long)(Utility.Random.GetRandomInRange(2.5f, 3.5f) * cricket.Price);
        var place = new Stack();
        ShowRow();
        return place;

        // A sold cricket keeps its row but gets null in place of the Offer action.
        void ShowRow() =>
            place.SetChildren(
                new StoreRow(
                    cricket.GetIcon(),
                    cricket.Name,
                    GameUtility.GetCricketTitle(cricket.Level),
                    price,
                    Year.CricketStore[cricket] ? null : Offer
                )
            );

        void Offer() =>
            CricketNotice
                .Present(cricket.Name, cricket, size: 350, DialogStyle.Activity)
                .WithIcon(ActivitiesType.GroceryMarket)
                .Widget(new CricketInfo(cricket))
                .Money(price, T("售价"))
                .Option(T("购买"), () => Buy(cricket, price, ShowRow))
                .Option(T("我再想想"));
    }

    private static void Buy(CricketData cricket, long price, Action bought)
    {
        var player = Life.Instance.Self;
        // Both checks come before the sale is marked and the money charged.
        if (!player.Purse.Check(price, new(), leaving: 1))
            return;
        if (!player.HasEmptyCricketPot)
        {
            CricketNotice.Tell(
                T("购买失败"),
                T("你清点了自己的促织罐，发现并无空余可放置此促织，还是添置了新的促织罐后再来购买吧。")
            );
            return;
        }

        // Must be set before bought runs, because ShowRow reads it to decide whether the row still
        // sells.
        Year.CricketStore[cricket] = true;
        player.Purse.Charge(price);
        player.GetCricket(cricket);
        CricketNotice.Tell(T("购入"), T("你花费了{0}购入了一只{1}", GameUtility.GetMoneyDesc(price), cricket.Name));
        bought();
    }
}
