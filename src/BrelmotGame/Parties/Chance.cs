namespace BrelmotGame.Parties;

/// <summary>The draws that a party makes at every turn.</summary>
internal static class Chance
{
    public static bool Percent(int percent) => Utility.Random.Probability(percent);

    /// <summary>A whole number, either end included.</summary>
    public static int Between(int min, int max) => Utility.Random.GetRandomInclusive(min, max);

    /// <summary>One at random, or null when there is none.</summary>
    public static T? OneOf<T>(IEnumerable<T>? items)
        where T : class => items?.ToList() is [_, ..] list ? list.GetRandom() : null;
}
