namespace BrelmotGame.Venues.Gambling;

/// <summary>One of the three classes of table.</summary>
/// <param name="Percent">The share of the player's cash that is played for.</param>
/// <param name="KnowingChallenge">How often, in percent, a liar's dice opponent sees through a false call.</param>
public sealed record StakeTier(int Type, string SourceName, int Percent, int KnowingChallenge)
{
    private const int WomansShame = 3;
    private const double WomenAmongGamblers = 0.2;
    private const int AgeSpread = 10;
    private const int YoungestGambler = 21;

    public static IReadOnlyList<StakeTier> All { get; } =
    [new(1, Source("人字场"), 5, 25), new(2, Source("地字场"), 20, 50), new(3, Source("天字场"), 50, 75)];

    public string Name => T(SourceName);

    /// <summary>Any other number is a table with no class: a stake of random size and an opponent who never peeks.</summary>
    public static StakeTier Of(int type) => All.FirstOrDefault(tier => tier.Type == type) ?? new(type, "", 0, 0);

    /// <summary>Sitting down at any table costs a woman some of her good name.</summary>
    public static void SitDown(Person player)
    {
        if (player.Gender == Gender.Female)
            player.Virtue.Modify(-WomansShame);
    }

    public static Person NewGambler(Person player)
    {
        var gender = Utility.Random.Probability(WomenAmongGamblers) ? Gender.Female : Gender.Male;
        var age = Utility.Random.GetRandomInclusive(player.Age - AgeSpread, player.Age + AgeSpread);
        return new Person(gender, Math.Max(age, YoungestGambler), needInitLife: true, isInSameCity: true);
    }

    public long BigSmallStake(long cash) => (long)(cash * (Percent / 100f));

    public long LiarsDiceShare(long cash) => (long)((Int128)cash * Percent / 100);
}
