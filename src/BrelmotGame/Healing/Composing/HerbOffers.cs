/*
 * Supplies the choices for a HerbSlot in one of two ways. Known filters and sorts the herbs the
 * player has learnt, while ForExam draws at random from the database and mixes herbs that suit the
 * case with decoys.
 */
using BrelmotGame.Healing.Cases;
using BrelmotGame.Healing.Pharmacology;

namespace BrelmotGame.Healing.Composing;

/// <summary>The herbs from which a slot of the composition screen is filled.</summary>
public static class HerbOffers
{
    private const int ExamCards = 6;
    private const int FittingCards = 2;
    private const int GuideCards = 3;
    /// <summary>
    /// A percentage: otherwise the pick is counted from the worst end.
    /// </summary>
    private const int BetterHalfChance = 70;

    /// <summary>The known herbs of a role, by name and then by stars.</summary>
    public static List<MedicinalData> Known(MedicinalType role) =>
        [
            .. Life
                .Instance.KnownMedicinalData.Where(herb => herb.MedicinalType == role && herb.Grade is not null)
                .OrderBy(herb => herb.Herb!.Name, StringComparer.Ordinal)
                .ThenBy(herb => herb.Quality),
        ];

    /// <summary>Six herbs of which at most two suit the case; or any three guide herbs.</summary>
    public static List<MedicinalData> ForExam(MedicinalType role, List<Effect> needs)
    {
        // Each quality grade of a herb is an entry of its own, so one herb can turn up at several
        // qualities.
        var herbs = PrescriptionDatabase
            .HerbsOfRole(role)
            .SelectMany(herb => herb.QualityEffects.Select(grade => herb.CreateGrade(grade.Id)))
            .ToList();
        if (role == MedicinalType.DrugRecommendation)
            return [.. Shuffled(herbs).Take(GuideCards)];

        var fitting = herbs.Where(herb => Match(herb) > 0).OrderByDescending(Match).ToList();
        List<MedicinalData> picks = [];
        while (fitting.Count > 0 && picks.Count < FittingCards)
        {
            // With five fitting herbs depth is 0 to 2, giving one of the best three or one of the
            // worst three. With one left it is 0, and both ends are the same herb.
            var depth = Utility.Random.GetRandomInclusive(0, fitting.Count / 2);
            var pick = Utility.Random.Probability(BetterHalfChance) ? fitting[depth] : fitting[^(depth + 1)];
            fitting.Remove(pick);
            picks.Add(pick);
        }
        // Fills up to six: four decoys after two fitting picks, six when nothing fits.
        var decoys = Shuffled(herbs.FindAll(herb => Match(herb) < 1)).Take(ExamCards - picks.Count);
        return Shuffled([.. picks, .. decoys]);

        int Match(MedicinalData herb) => CaseGrading.GetEffectMatchValue(needs, herb.Grade!.DrugEffect);
    }

    /// <summary>
    /// Shuffles the given list in place and returns that same list, so pass one whose order no
    /// longer matters.
    /// </summary>
    private static List<MedicinalData> Shuffled(List<MedicinalData> herbs)
    {
        Utility.Random.RealRandomList(herbs);
        return herbs;
    }
}
