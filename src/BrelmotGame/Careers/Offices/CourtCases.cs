namespace BrelmotGame.Careers.Offices;

/// <summary>The cases that an official hears at the county office, a few of each kind a year.</summary>
public static class CourtCases
{
    private const int MostOfAKind = 3;

    public static readonly ForestName Homicide = new("HomicideCase", new(DialogStyle.Official));
    public static readonly ForestName Disputes = new("DisputesAmongCivilians", new(DialogStyle.Official));
    public static readonly ForestName TheftFraud = new("TheftFraud", new(DialogStyle.Official));

    private static readonly (ForestName Forest, int Fewest)[] s_Docket =
    [
        (Homicide, 1),
        (Disputes, 1),
        (TheftFraud, 2),
    ];

    private static YearData Year => Life.Instance.YearData;

    /// <summary>This year's docket; empty when a case has already been heard this year, here or at the desk.</summary>
    public static List<CourtCase> DrawDocket()
    {
        List<CourtCase> docket = [];
        if (!Year.IsFirstDoSomething(YearKeys.DoCase))
            return docket;

        foreach (var (forest, fewest) in s_Docket)
        {
            for (var left = Utility.Random.GetRandomInclusive(fewest, MostOfAKind); left > 0; left--)
            {
                if (Draw(forest, docket) is { } drawn)
                    docket.Add(drawn);
            }
        }
        return docket;
    }

    public static IReadOnlyList<Tree> TreesOf(string forest) => DataBase.GetForest(forest)?.Trees ?? [];

    /// <summary>A case is shown as it stood before its results.</summary>
    public static void Play(EventShowing root)
    {
        EventTimeline.ShowEvent(null, root, AnimType.Scale);
        EventTimeline.ProgressResult(root);
    }

    public static void Shirk() => Life.Instance.Self.Achievements.Modify(-Utility.Random.GetRandomInclusive(3, 4));

    /// <summary>A case that has not been heard and is not on the docket. Once all have been, they come round again.</summary>
    public static CourtCase? Draw(string forest, List<CourtCase> docket)
    {
        var trees = TreesOf(forest).Where(tree => !docket.Exists(listed => listed.Root.Tree == tree)).ToList();
        Utility.Random.RealRandomList(trees);
        var fitting = trees
            .Select(tree => new CourtCase(forest, tree.InitDataResult()))
            .Where(drawn => drawn.Root.Holds())
            .ToList();
        if (fitting.TrueForAll(drawn => Year.CaseName.Contains(drawn.Root.Tree.Guid)))
            Year.CaseName.RemoveAll(guid => trees.Exists(tree => tree.Guid == guid));
        return fitting.Find(drawn => Year.YearDoCase(drawn.Root.Tree.Guid));
    }
}
