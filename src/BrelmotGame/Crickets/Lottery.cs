namespace BrelmotGame.Crickets;

internal static class Lottery
{
    /// <summary>One of the options, each as likely as its weight. At least one must weigh something.</summary>
    public static T Draw<T>(IEnumerable<T> options, Func<T, int> weightOf)
    {
        var lots = options.Select(option => (option, weight: weightOf(option))).ToList();
        var roll = Utility.Random.GetRandom(lots.Sum(lot => lot.weight));
        return lots.First(lot => (roll -= lot.weight) < 0).option;
    }

    /// <summary>A grade from <paramref name="best"/> to <paramref name="worst"/>, both included.</summary>
    public static int Grade(int best, int worst, Func<int, int> weightOf) =>
        Draw(Enumerable.Range(best, worst - best + 1), weightOf);
}
