/*
 * Lets a husband buy a house or a vehicle that his wife asks for. BuyHouse and BuyCar count what
 * is already owned and describe the offers, then leave consent, choice and payment to Buy. A null
 * from Buy means the player has already been told why, so the callers just return. What was bought
 * goes into the chest, or, for a house without a chest, to the player.
 */
using BrelmotGame.Items.Chest;
using BrelmotGame.Property;
using BrelmotGame.Property.Geography;
using BrelmotGame.Property.Houses;
using BrelmotGame.Property.Vehicles;
using static BrelmotFramework.Runtime.Utility.Random;
using static BrelmotGame.Relations.Telling;

namespace BrelmotGame.Relations.Family;

/// <summary>A husband buys a house or a vehicle at his wife's request.</summary>
public static class HusbandsPurchases
{
    private static string Title => T("购买资产");

    /// <summary>
    /// A relationship of 80 with one already owned gives (3 - 1) * 10 + 25 = 45, or 15 after a
    /// recent purchase. The result is not clamped: 20 with four owned gives -15.
    /// </summary>
    public static int ConsentPercent(Person buyer, int owned, string recentKey) =>
        ((int)(buyer.Relationship.Value / 25) - owned) * 10
        + (ThisYear.SomeYearsReset.ContainsKey(recentKey) ? -5 : 25);

    /// <summary>The house goes into the chest, or without one to the player.</summary>
    public static void BuyHouse(Person buyer, CashBox? chest)
    {
        var owned =
            (chest?.AssetData.OfType<RealEstateData>().Count() ?? 0)
            + buyer.HaveHouseList.Count
            + Player.HaveHouseList.Count;
        // The price is drawn once for an offer and used both for the comparison and for the house,
        // so the sum charged is the one that passed the budget.
        var offers =
            from developer in DataBase.GetDatabase<RealEstateDatabase>().RealEstateDevelopers
            from row in developer.RealEstates
            let price = row.PriceRange.Random()
            select new Offer(price, () => row.Create(developer.Id, price, row.MaxPriceRange.Random()));
        var refusal = T("丈夫拒绝了你买房的提议。");
        var tooDear = T("丈夫在牙人处询问了屋舍价格，实在有心无力，婉拒了你的要求。");
        if (Buy(buyer, owned, YearKeys.IsBuyHouse, offers, refusal, tooDear) is not { } house)
            return;

        if (chest is null)
        {
            Player.AddAsset(house);
            TellAndRecord(Title, T("丈夫为你购买了{0}一座，花费{1}。", house.Name, Sum(house.Price)));
        }
        else
        {
            chest.Keep(house);
            TellAndRecord(Title, T("丈夫为你购买了{0}一座。花费{1}，现已存入钱柜。", house.Name, Sum(house.Price)));
        }
    }

    public static void BuyCar(Person buyer, CashBox chest)
    {
        var owned = chest.AssetData.OfType<CarData>().Count() + buyer.HaveCar.Count + Player.HaveCar.Count;
        var offers =
            from maker in DataBase.GetDatabase<VehiclesAndHorsesDatabase>().VehiclesAndHorsesDevelopers
            from row in maker.VehiclesAndHorses
            let price = row.Price.Random()
            select new Offer(price, () => new CarData(row.Name, row.ID, price, Places.Stay, maker.Id, row));
        var refusal = T("丈夫拒绝了你买车的提议。");
        // A vehicle that costs too much is answered with the same words as a plain refusal.
        if (Buy(buyer, owned, YearKeys.IsBuyCar, offers, refusal, tooDear: refusal) is not { } car)
            return;

        chest.Keep(car);
        TellAndRecord(Title, T("丈夫为你购买了{0}一辆。花费{1}，现已存入钱柜。", car.Name, Sum(car.Price)));
    }

    /// <param name="offers">Priced anew each time it is walked.</param>
    private static AssetData? Buy(
        Person buyer,
        int owned,
        string recentKey,
        IEnumerable<Offer> offers,
        string refusal,
        string tooDear
    )
    {
        // The budget is counted in salary, so a husband without a job refuses even when the draw
        // goes well.
        if (!Probability(ConsentPercent(buyer, owned, recentKey)) || buyer.CareerPath.CurrentJobData is not { } job)
        {
            TellAndRecord(Title, refusal);
            return null;
        }

        foreach (var years in BudgetsInYearsOfSalary(buyer))
        {
            // ToList holds on to the prices of this round. Walking the offers again, as the next
            // budget does, draws new ones.
            var affordable = offers.Where(offer => offer.Price < job.Salary * years).ToList();
            if (affordable.Count == 0)
            {
                Tell(Title, tooDear);
                continue;
            }

            var bought = affordable.GetRandom().Make();
            buyer.Purse.Charge(bought.Price);
            // Set only after a purchase, so a refusal does not lower the next consent.
            ThisYear.SomeYearsReset[recentKey] = 1;
            return bought;
        }
        return null;
    }

    /// <summary>
    /// Runs from the largest budget down. With knowledge 60 and a salary of 2,000, offers below
    /// 10,000 are tried first, then those below 2,000.
    /// </summary>
    private static int[] BudgetsInYearsOfSalary(Person buyer) =>
        buyer.Knowledge.Value switch
        {
            > 81 => [10, 5, 1],
            > 50 => [5, 1],
            _ => [1],
        };

    /// <summary>
    /// Make is put off so that just the offer picked becomes an asset.
    /// </summary>
    private sealed record Offer(long Price, Func<AssetData> Make);
}
