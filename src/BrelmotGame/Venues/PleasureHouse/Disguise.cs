namespace BrelmotGame.Venues.PleasureHouse;

/// <summary>How much longer a woman can pass for a man on this visit. A man's is the default: none.</summary>
public readonly record struct Disguise(int Value, int Max)
{
    private const int MakeUpCareerId = 15;
    private const int WatchfulFrom = 3;

    private static readonly (long Cost, Vector2Int Points)[] s_Offers =
    [
        (10_000, (4, 4)),
        (15_000, (4, 5)),
        (20_000, (5, 6)),
        (25_000, (6, 7)),
        (30_000, (7, 7)),
    ];

    public string Text => T("乔装值：{0}/{1}", Value, Max);

    /// <summary>A make-up artist gets more for her money.</summary>
    public static (long Cost, Disguise Disguise, bool IsProfessional) Offer(Person player)
    {
        var (cost, range) = s_Offers.GetRandom();
        var points = range.Random();
        if (player.CareerPath.CurrentJobData is not { CareerId: MakeUpCareerId } job)
            return (cost, new(points, points), false);
        points += job.JobId + 2;
        return (HousePrices.Lavish((long)(cost * (job.JobId * 10 + 25) / 100f)), new(points, points), true);
    }

    /// <summary>The points that one pastime with her wears away.</summary>
    public static int DrawFall(WhoreData courtesan)
    {
        var (oneBelow, threeFrom) = courtesan.BehaviorNumbers < WatchfulFrom ? (50, 85) : (30, 75);
        var roll = Utility.Random.GetRandom(100);
        return roll < oneBelow ? 1
            : roll < threeFrom ? 2
            : 3;
    }
}
