namespace BrelmotGame.Parties.Rooms;

/// <summary>How shown items are judged. An appraisal value is never 0, and one below it disparages.</summary>
public static class Appraisals
{
    public const int TopLevel = 5;

    /// <summary>The level of the eldest guest, who always speaks first.</summary>
    public const int EldersLevel = 2;

    /// <summary>Once one guest has shown more than this level, nobody else does.</summary>
    public const int CommonLevel = 3;

    public static readonly Vector2Int Values = (-25, 20);

    private static readonly (int Level, int Weight, Vector2Int Values)[] s_Levels =
    [
        (1, 45, (-25, 9)),
        (2, 25, (-15, 9)),
        (3, 15, (-10, 14)),
        (4, 10, (-5, 14)),
        (5, 5, (0, 19)),
    ];

    /// <summary>The chance that a guest after the first appraises rather than praises. Nobody dares judge the dearest.</summary>
    public static int PercentFor(long unitPrice) =>
        unitPrice switch
        {
            <= 1000 => 0,
            <= 50_000 => 5,
            <= 100_000 => 10,
            <= 500_000 => 20,
            <= 1_000_000 => 25,
            <= 5_000_000 => 30,
            _ => 0,
        };

    public static (int Level, int Ratio) GetRandomAppraisalInfo(int maxLevel)
    {
        var level = GameUtility.WeightToProbability(row => row.Weight, s_Levels.Take(maxLevel)).Level;
        return (level, GetAppraisalPriceRatio(level));
    }

    public static int GetAppraisalPriceRatio(int level) =>
        level is >= 1 and <= TopLevel ? Draw(s_Levels[level - 1].Values) : 1;

    /// <summary>The player's verdict, and what it does to the holder's regard.</summary>
    public static (int Value, int Relationship) OfPlayer(int skillLevel) =>
        skillLevel switch
        {
            1 => (Draw((-10, 2)), Chance.Between(-5, 1)),
            2 => (Draw((-10, 4)), Chance.Between(-5, 2)),
            3 => (Draw((-10, 9)), Chance.Between(-5, 5)),
            4 => (Draw((-5, 9)), Chance.Between(-3, 5)),
            5 => (Draw((-5, 14)), Chance.Between(-3, 7)),
            _ => (1, 0),
        };

    private static int Draw(Vector2Int range) => range.Random() is var value && value >= 0 ? value + 1 : value;
}
