namespace BrelmotGame.Venues.PleasureHouse;

/// <summary>What things cost in a pleasure house, in wen.</summary>
public static class HousePrices
{
    public const long Lodging = 30_000;
    private const int FavouredFrom = 100;
    private const float FriendsRate = 0.95f;

    /// <summary>A talent can make its owner a spendthrift.</summary>
    public static long Lavish(long price) =>
        Life.Instance.TalentValue.HighExpensesTimes is not 0 and var times ? price * times : price;

    /// <summary>It rises with every board of that kind turned this year, in any house.</summary>
    public static long Flip(bool isSellBody)
    {
        var year = Life.Instance.YearData;
        return Lavish(
            isSellBody
                ? 400L * (year.TurnOverTheSellBodyBoardNumber + 1)
                : 500L * (year.TurnOverTheSellArtBoardNumber + 1)
        );
    }

    /// <summary>A service before and after the festival discount.</summary>
    public static (long Full, long Pay) Service(long price, WhoreData courtesan)
    {
        if (courtesan.Favorability.Value >= FavouredFrom)
            price -= price * courtesan.Favorability.Value / 1000;
        var full = GameUtility.MoneyRounding(price);
        return (Lavish(full), AmongFriends(Lavish(Discounted(full, courtesan)), courtesan));
    }

    public static long Night(long price, WhoreData courtesan) => Discounted(Lavish(price), courtesan);

    public static long Release(WhoreData courtesan, WhorehouseGradeConfig grade)
    {
        var basis = grade.SellBodyPrice.y * (courtesan.SellBody ? 1L : 20L);
        var years = (courtesan.Age - Person.AdultAge) * -0.5f + 10;
        var raw = years * basis * MathF.Sqrt(6 - (int)courtesan.RankType) * courtesan.Discount;
        return Lavish(GameUtility.MoneyRounding((long)raw));
    }

    public static long AmongFriends(long price, WhoreData courtesan) =>
        courtesan.Person!.IsFriends() ? (long)(price * FriendsRate) : price;

    private static long Discounted(long price, WhoreData courtesan) =>
        GameUtility.MoneyRounding((long)(price * courtesan.Discount));
}
