using System.Text.Json;

namespace BrelmotTools.Autoplay;

public sealed class AutoplayReport
{
    /// <summary>Every panel the game can open.</summary>
    internal static IReadOnlyList<Type> Panels { get; } =
    [
        .. typeof(PanelControl)
            .Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsSubclassOf(typeof(PanelControl))),
    ];

    public List<FinishedLife> Lives { get; } = [];
    public HashSet<Type> PanelsSeen { get; } = [];

    /// <summary>Each distinct error or dead end, with the steps that led to it.</summary>
    public List<string> Faults { get; } = [];

    internal HashSet<string> KnownFaults { get; } = [];

    /// <summary>For each life played to its end, the guids of the trees it met.</summary>
    public List<HashSet<string>> TreesMet { get; } = [];

    /// <summary>The visits to the city's venues made in all the lives played to their end, by the venue's forest.</summary>
    public SortedDictionary<string, int> VisitsMade { get; } = new(StringComparer.Ordinal);

    /// <summary>Where each run begins among <see cref="TreesMet"/>, and its seed: lives are compared within a run.</summary>
    private readonly List<(int FirstLife, int Seed)> m_Runs = [];

    /// <summary>Marks the lives met from now on as those of a run of its own.</summary>
    public void BeginRun(int seed) => m_Runs.Add((TreesMet.Count, seed));

    /// <summary>
    /// For each life from the third of its run on, the share of the trees it met that one of the two lives before met;
    /// then the average, and the same share forest by forest, of all those lives' trees together.
    /// </summary>
    public IEnumerable<string> RepeatLines()
    {
        const int LivesBefore = 2;
        var shares = new List<double>();
        var byForest = new SortedDictionary<string, (int Met, int Again)>(StringComparer.Ordinal);
        for (var life = 0; life < TreesMet.Count; life++)
        {
            var (first, seed) = m_Runs.LastOrDefault(run => run.FirstLife <= life);
            if (life - first < LivesBefore)
                continue;
            var met = TreesMet[life];
            var before = TreesMet[life - 1].Union(TreesMet[life - 2]).ToHashSet();
            var share = met.Count == 0 ? 0 : (double)met.Count(before.Contains) / met.Count;
            shares.Add(share);
            foreach (var guid in met)
            {
                var home = TreeHomes.Of(guid);
                var (count, again) = byForest.GetValueOrDefault(home);
                byForest[home] = (count + 1, again + (before.Contains(guid) ? 1 : 0));
            }
            var origin = m_Runs.Count > 1 ? $"seed {seed}, " : "";
            yield return $"{origin}life {life - first + 1}: met {met.Count} trees, {100 * share:0.0} % of them met in the two lives before";
        }
        if (TreesMet.Count > 0)
            yield return VisitsMade.Count == 0
                ? "visits a life: none"
                : "visits a life: "
                    + string.Join(
                        ", ",
                        VisitsMade.Select(pair => $"{pair.Key} {(double)pair.Value / TreesMet.Count:0.0}")
                    );
        if (shares.Count == 0)
            yield break;
        yield return $"repeats: {100 * shares.Average():0.0} % on average over {shares.Count} lives";
        yield return "repeats by forest, of the trees those lives met:";
        foreach (var (forest, (count, again)) in byForest)
            yield return $"  {forest, -28} {again, 4} of {count, 4} met again, {100.0 * again / count, 5:0.0} %";
    }

    public int Years { get; set; }
    public int Errors { get; set; }
    public int Stuck { get; set; }

    public IEnumerable<string> PanelsNotSeen => Panels.Except(PanelsSeen).Select(type => type.Name).Order();

    public string ToJson()
    {
        var adults = Lives.FindAll(life => life.Age >= Person.AdultAge);
        return JsonSerializer.Serialize(
            new
            {
                lives = Lives.Count,
                years = Years,
                errors = Errors,
                stuck = Stuck,
                medianAge = Median(life => life.Age),
                eventsPerLife = Median(life => life.Events),
                // An heir's life is played only from the inheritance on, so its events are a part of a life.
                eventsPerLifeFromBirth = Median(life => life.Events, Lives.FindAll(life => !life.WasHeir)),
                panelsSeen = PanelsSeen.Count,
                panelsTotal = Panels.Count,
                adults = adults.Count,
                worked = adults.Count(life => life.Worked),
                married = adults.Count(life => life.Married),
                studied = Lives.Count(life => life.Studied),
                longestLine = LongestLine(),
                heirs = Lives.Count(life => life.WasHeir),
            }
        );
    }

    private int LongestLine()
    {
        var line = 0;
        return Lives.Select(life => line = life.WasHeir ? line + 1 : 0).DefaultIfEmpty().Max();
    }

    private int Median(Func<FinishedLife, int> figure) => Median(figure, Lives);

    private static int Median(Func<FinishedLife, int> figure, List<FinishedLife> lives) =>
        lives.Select(figure).Order().ElementAtOrDefault(lives.Count / 2);
}

public sealed record FinishedLife(int Age, int Events, bool Worked, bool Married, bool WasHeir)
{
    /// <summary>The player's money and name as the life ended, so that two runs can be compared life for life.</summary>
    public string Ending { get; init; } = "";

    /// <summary>Whether the player was at a school in some year of the life.</summary>
    public bool Studied { get; init; }
}
