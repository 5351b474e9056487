namespace BrelmotGame.Crickets.Catching;

/// <summary>The odds of the catching ground.</summary>
public static class CricketCalls
{
    public const float RisesAfterSeconds = 2;
    public const int RisePercent = 20;
    private const int SpecialPercent = 30;

    private static readonly int[] s_Weights = [5, 10, 30, 80, 320, 1248, 4704, 17408, 49500];

    public static int SecondsOf(int level) => level / 3 + 2;

    /// <summary>The grade of the call that a silent spot begins this second, or 0 for none.</summary>
    public static int Begin(CricketPlacePoint profile)
    {
        if (!Utility.Random.Probability(profile.CallBasic))
            return 0;
        if (Utility.Random.Probability(SpecialPercent))
            return profile.CallSpecial;
        return profile.CallSpecial < CricketData.WorstLevel ? Draw(profile.CallSpecial + 1, CricketData.WorstLevel) : 0;
    }

    public static int Rise(int level) => level > CricketData.BestLevel ? Draw(CricketData.BestLevel, level - 1) : level;

    /// <summary>What is found under a call: its grade or the next worse.</summary>
    public static int Caught(int level) =>
        Math.Min(CricketData.WorstLevel, Utility.Random.GetRandomInclusive(level, level + 1));

    private static int Draw(int best, int worst) =>
        CricketDatabase.DrawGrade(best, worst, level => s_Weights[level - 1]);
}
