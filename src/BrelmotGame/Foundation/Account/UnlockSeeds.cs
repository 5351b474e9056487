namespace BrelmotGame.Foundation.Account;

/// <summary>What every account has from the start. Any other row of a filtered database needs a reward that unlocks it.</summary>
public static class UnlockSeeds
{
    private const int ShavenHead = 10000;

    public static IEnumerable<int> Of(UnlockType type) =>
        type switch
        {
            UnlockType.CricketPlace => [0],
            UnlockType.Inn => Ranges((0, 8)),
            UnlockType.Tombstone => [0, 1],
            UnlockType.Item => Ranges(
                (0, 5),
                (8, 35),
                (1024, 1031),
                (2048, 2051),
                (2053, 2062),
                (2068, 2070),
                (3072, 3102),
                (4096, 4198)
            ),
            UnlockType.StudyPlace => Ranges((0, 7)),
            UnlockType.Avatar => Ranges((0, 13), (30000, 30013)).Append(ShavenHead),
            _ => [],
        };

    private static IEnumerable<int> Ranges(params (int First, int Last)[] ranges) =>
        ranges.SelectMany(range => Enumerable.Range(range.First, range.Last - range.First + 1));
}
