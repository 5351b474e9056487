namespace BrelmotGame.Crickets.Market;

public enum CricketSaleDeskType
{
    Small,
    Medium,
    Big,
}

/// <summary>A seller at the fair, with the crickets in the order they are shown.</summary>
public sealed record CricketSeller(Person Person, List<CricketData> Crickets);

/// <summary>What each size of table costs and whom it draws.</summary>
public static class CricketSaleDesk
{
    public static long FeeOf(CricketSaleDeskType size) => BySize(size, 5_000, 25_000, 100_000);

    /// <summary>How many sellers the market talk says there are; the table decides how many come.</summary>
    public static int DrawRumouredSellers() => Utility.Random.GetRandomInclusive(8, 25);

    /// <summary>Rents a table for the year; false, the player having been told, when the purse is short.</summary>
    public static bool Rent(CricketSaleDeskType size)
    {
        var shortfall = new Shortfall(T("促织市场"), T("你所带银钱不足以支付{0}的租赁费用", NameOf(size)));
        var player = Life.Instance.Self;
        if (!player.Purse.Check(FeeOf(size), shortfall))
            return false;
        Life.Instance.YearData.DoSomething(YearKeys.CricketSaleAddDesk);
        player.Purse.Charge(FeeOf(size));
        return true;
    }

    public static string NameOf(CricketSaleDeskType size) => BySize(size, T("小方桌"), T("长桌"), T("大石桌"));

    public static List<CricketSeller> DrawSellers(CricketSaleDeskType size)
    {
        var roll = Utility.Random.GetRandom(100);
        var count = BySize(
            size,
            roll < 90 ? 1 : 2,
            roll < 45 ? 2 : 3,
            roll < 25 ? 3
                : roll < 75 ? 4
                : 5
        );
        return [.. Enumerable.Range(0, count).Select(_ => DrawSeller(size))];
    }

    private static CricketSeller DrawSeller(CricketSaleDeskType size)
    {
        var person = new Person(Gender.Male, Utility.Random.GetRandomInclusive(30, 50), isInSameCity: true);
        var count = Utility.Random.GetRandomInclusive(2, BySize(size, 2, 3, 5));
        return new(
            person,
            [
                .. Enumerable
                    .Range(0, count)
                    .Select(_ => CricketDatabase.Current.GetRandomCricketDataByLevel(DrawGrade(size))),
            ]
        );
    }

    private static int DrawGrade(CricketSaleDeskType size)
    {
        var (best, worst) = Utility.Random.GetRandom(100) switch
        {
            < 60 => BySize(size, (8, 9), (5, 7), (3, 4)),
            < 95 => BySize(size, (6, 7), (3, 4), (2, 2)),
            _ => BySize(size, (1, 3), (1, 2), (1, 1)),
        };
        return Utility.Random.GetRandomInclusive(best, worst);
    }

    private static TValue BySize<TValue>(CricketSaleDeskType size, TValue small, TValue medium, TValue big) =>
        size switch
        {
            CricketSaleDeskType.Small => small,
            CricketSaleDeskType.Medium => medium,
            CricketSaleDeskType.Big => big,
            _ => throw new ArgumentOutOfRangeException(nameof(size)),
        };
}
