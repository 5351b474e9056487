using BrelmotGame.Careers.Offices;

namespace BrelmotGame.Careers.Governing;

/// <summary>The official's desk: dossiers are dealt once a year, and are handled or left to expire.</summary>
public static class Dossiers
{
    public const int SlotCount = 6;

    /// <summary>Overwork never takes physique below this.</summary>
    private const int PhysiqueReserve = 20;

    /// <summary>Each draw moves this many kinds to the back of the queue, so that a deal is not all of one kind.</summary>
    private const int KindsRotatedPerDraw = 5;

    private static Life Life => Life.Instance;

    public static List<HandlingFiles> Open => [.. Life.Dossiers.OrderBy(dossier => dossier.Slot)];

    /// <summary>Lays one or two dossiers into free slots, unless this year's have come. A draw may find nothing.</summary>
    public static void Deal()
    {
        if (
            !Life.YearData.IsFirstDoSomething(YearKeys.HandlingFiles)
            || Life.CityData is not { PopulationIndex: > 0 } area
        )
            return;

        var weights = new Queue<Weight>(CaseWeights.Sorted(area));
        var freeSlots = Enumerable.Range(0, SlotCount).Except(Life.Dossiers.Select(dossier => dossier.Slot));
        foreach (var slot in freeSlots.Take(Utility.Random.GetRandomInclusive(1, 2)).ToList())
        {
            var dossier = InitCase(slot, weights);
            if (dossier is null)
            {
                Life.YearData.CaseName.Clear();
                dossier = InitCase(slot, weights);
            }
            if (dossier is not null)
                Life.Dossiers.Add(dossier);
        }
    }

    /// <summary>Plays the case. The year's first is free; later ones tire the official.</summary>
    public static void Handle(HandlingFiles dossier)
    {
        if (!Life.Dossiers.Remove(dossier))
            return;
        if (dossier.Tree is { } tree)
            CourtCases.Play(tree.InitDataResult());

        var physique = Life.Self.Physique;
        if (!Life.YearData.IsFirstDoSomething(YearKeys.DoCase) && physique.Value - dossier.Difficult >= PhysiqueReserve)
            physique.Modify(-dossier.Difficult);
        Life.TaskDossierNumberSum++;
    }

    public static void ScrollItemNextYear()
    {
        foreach (var dossier in Life.Dossiers)
            dossier.Time--;
        Life.Dossiers.RemoveAll(dossier => dossier.Time <= 0);
    }

    private static HandlingFiles? InitCase(int slot, Queue<Weight> weights)
    {
        var roll = Utility.Random.GetRandomInclusive(0, 100);
        long sum = 0;
        foreach (var (weight, forest) in weights.ToList())
        {
            sum += weight;
            if (sum < roll || CandidatesOf(forest) is not { Count: > 0 } candidates)
                continue;

            for (var i = 0; i < KindsRotatedPerDraw; i++)
                weights.Enqueue(weights.Dequeue());
            Utility.Random.RealRandomList(candidates);
            var tree = candidates.Find(candidate => candidate.InitDataResult().Holds());
            return tree is not null && Life.YearData.YearDoCase(tree.Guid)
                ? HandlingFiles.Open(slot, forest, tree)
                : null;
        }
        return null;
    }

    private static List<Tree> CandidatesOf(string forest) =>
        [.. CourtCases.TreesOf(forest).Where(tree => !IsSpent(tree))];

    /// <summary>A case marked for adults does not come round again while it is remembered.</summary>
    private static bool IsSpent(Tree tree) =>
        Life.YearData.CaseName.Contains(tree.Guid) && GameUtility.CheckR18(tree.Root.ConditionMethods);
}
