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

    /// <summary>For each life from the third on, the share of the trees it met that one of the two lives before met.</summary>
    public IEnumerable<string> RepeatLines()
    {
        const int LivesBefore = 2;
        var shares = new List<double>();
        for (var life = LivesBefore; life < TreesMet.Count; life++)
        {
            var met = TreesMet[life];
            var before = TreesMet[life - 1].Union(TreesMet[life - 2]);
            var share = met.Count == 0 ? 0 : (double)met.Count(before.Contains) / met.Count;
            shares.Add(share);
            yield return $"life {life + 1}: met {met.Count} trees, {100 * share:0.0} % of them met in the two lives before";
        }
        if (shares.Count > 0)
            yield return $"repeats: {100 * shares.Average():0.0} % on average over {shares.Count} lives";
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
}
