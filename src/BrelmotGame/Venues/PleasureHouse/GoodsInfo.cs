/*
 * Represents one priced service and writes the text around it. Draw picks a few from the
 * repertoire, fixes a price for each and may mark one as hoped for; Quote then words the cost
 * before the player accepts, and DrawAccount words what happened. The price is drawn once and kept
 * in the record, so quoting and paying start from the same figure.
 */
namespace BrelmotGame.Venues.PleasureHouse;

/// <summary>A service on offer, at her price for it.</summary>
/// <param name="IsEmpathetic">It is just what she hoped to be asked for, and wins twice the favour.</param>
public sealed record GoodsInfo(WhorehouseGoods Goods, long Price, Pastime Type, bool IsEmpathetic = false)
{
    private const int HopesForDearestPercent = 60;

    public bool IsPerformance => Type is Pastime.ListenToSongs or Pastime.WatchingDance;

    public static int OffersOf(Pastime type) => type == Pastime.OrderFoods ? 5 : 3;

    public static List<GoodsInfo> Draw(Pastime type, Whorehouse house, WhoreData courtesan, bool isEmpathetic)
    {
        var rows = DataBase
            .GetDatabase<WhorehouseDatabase>()
            .Repertoire(type, house, courtesan.RankType, courtesan.Person!.Talent.Value);
        // Shuffled in place, so taking the first few rows gives a random choice without repeating
        // a row. A short repertoire simply yields fewer offers.
        Utility.Random.RealRandomList(rows);
        var offers = rows.Take(OffersOf(type))
            .Select(row => new GoodsInfo(row, row.PriceRange.Random(), type))
            .ToList();
        // With no offers there is nothing to mark, and MaxBy would return null.
        if (isEmpathetic && offers.Count > 0)
        {
            // The dearest is picked outright 60% of the time; otherwise the draw is among all
            // offers and can still land on it.
            var hoped = Utility.Random.Probability(HopesForDearestPercent)
                ? offers.MaxBy(offer => offer.Price)!
                : offers.GetRandom();
            // The record is immutable, so a marked copy replaces the entry in its place in the
            // list.
            offers[offers.IndexOf(hoped)] = hoped with { IsEmpathetic = true };
        }
        return offers;
    }

    public string Quote(WhoreData courtesan)
    {
        // CourtesanVisit.Enjoy charges through the same method, so the quote matches the bill
        // while her favour, discount and friendship stay unchanged.
        var (full, pay) = HousePrices.Service(Price, courtesan);
        var name = courtesan.Person!.FirstName;
        var order = Type switch
        {
            Pastime.ListenToSongs => T("{0}姑娘要为你献一首{1}", name, Goods.Name),
            Pastime.WatchingDance => T("{0}姑娘要为你献上{1}", name, Goods.Name),
            _ => T("你点取了{0}", Goods.Name),
        };
        // Only a festival discount shows both prices. A friend's lower rate on its own appears
        // just as the amount to pay.
        return courtesan.DiscountType == 0
            ? T("{0}，需支付<color=#BC8E1F>{1}</color>", order, GameUtility.GetMoneyDesc(pay))
            : T(
                "{0}，原价<color=#BC8E1F>{1}</color>，现只需支付<color=#AE6060>{2}</color>",
                order,
                GameUtility.GetMoneyDesc(full),
                GameUtility.GetMoneyDesc(pay)
            );
    }

    public string DrawAccount()
    {
        var data = DataBase.GetDatabase<WhorehouseDatabase>();
        var (clause, closing) = (data.Service(Type).Clauses.GetRandom(), data.HappyDesc.GetRandom());
        return IsPerformance
            ? T("你观看了{0}，{1}，{2}", Goods.Name, clause, closing)
            : T("你点取了{0}，{1}，{2}", Goods.Name, clause, closing);
    }
}
