namespace BrelmotGame.Venues.PleasureHouse;

/// <summary>The odds, the price and the favour of staying the night.</summary>
public static class NightRules
{
    private const int FirstNightFavour = 35;

    private static Person Player => Life.Instance.Self;

    /// <summary>One who only performs needs to be fond of the visitor, and even then may refuse.</summary>
    public static bool IsWilling(WhoreData courtesan) =>
        courtesan.BothAreAdults
        && (
            courtesan.SellBody
            || Utility.Random.Probability(Math.Clamp((int)courtesan.FavorabilityPercentage - 25, 0, 50))
        );

    public static long DrawPrice(WhoreData courtesan, WhorehouseGradeConfig grade) =>
        grade.SellBodyPrice.Random() * (courtesan.SellBody ? 1L : Utility.Random.GetRandomInclusive(10, 20));

    public static int Favour(bool isFirst) =>
        isFirst ? FirstNightFavour : 10 + 5 * Math.Clamp((int)Player.Physique.Value / 20, 0, 4);

    public static void HoldCeremony(WhoreData courtesan)
    {
        courtesan.SellBody = true;
        if (Utility.Random.Probability(60) && Player.Physique.Value > 30)
            courtesan.Person!.Sex.Modify(Math.Clamp(Player.Physique.Value * 0.5f, 15, 50));
    }

    /// <summary>Whether she keeps the secret of a visitor who turns out to be a woman.</summary>
    public static bool KeepsSecret() =>
        Utility.Random.Probability((int)(Player.Looks.Value / 100 * Utility.Random.GetRandomInclusive(35, 60)));
}
