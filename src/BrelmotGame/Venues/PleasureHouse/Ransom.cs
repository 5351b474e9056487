namespace BrelmotGame.Venues.PleasureHouse;

/// <summary>Buying a courtesan out of her house.</summary>
public static class Ransom
{
    private const float FromPercent = 50;
    private const int Gratitude = 20;

    public static bool MayAsk(WhoreData courtesan) => courtesan.FavorabilityPercentage >= FromPercent;

    /// <summary>The fonder and the older she is, the likelier.</summary>
    public static bool Agrees(WhoreData courtesan) =>
        Utility.Random.Probability(
            (int)(courtesan.FavorabilityPercentage - FromPercent + courtesan.Age - Person.AdultAge)
        );

    /// <summary>She takes the player's surname and lodges at the inn, at the player's yearly expense.</summary>
    public static void KeepAsMistress(WhoreData courtesan)
    {
        var (player, her) = (Life.Instance.Self, courtesan.Person!);
        her.LastName = player.LastName;
        her.Mood.Value = Utility.Random.GetRandomInclusive(80, 100);
        her.Virtue.Value = Utility.Random.GetRandomInclusive(20, 30);
        her.Physique.Value = Utility.Random.GetRandomInclusive(30, 50);
        her.Relationship.Value = courtesan.FavorabilityPercentage;
        her.Relationship.Modify(Gratitude);
        her.Appellation = Appellation.Mistress;
        her.SetLover(player, Appellation.Husband);
        player.SetLover(her, Appellation.Mistress);
        her.PlaceSomeInInnPrice = HousePrices.Lodging;
    }
}
