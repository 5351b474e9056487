/*
 * Draws the candidates for one search. A factory method works out the seeker's clamped score, asks
 * MatchmakerBooks for families near it and calls the private constructor. That picks three to five
 * main candidates of a fitting age and adds one or two young extras at random places. Callers show
 * All, and often judge success by the size of Main.
 */
using static BrelmotFramework.Runtime.Utility.Random;

namespace BrelmotGame.Marriage.Matchmaking;

/// <summary>The candidates of one search: a few of a fitting age, and a young one or two besides.</summary>
public sealed class Shortlist
{
    private const int OldestExtra = 23;
    private const int AgeSpread = 7;
    private const int IdealYearsYounger = 2;
    private const int PeakWeight = 99_999;

    /// <param name="score">The seeker's own, which decides who accepts; a matchmaker's bonus only widens her reach.</param>
    private Shortlist(Person seeker, Gender gender, float score, List<MatchmakerMatchResult> families)
    {
        // Both lists stay empty for a minor or when no family is in reach, so callers must allow
        // for a count of zero.
        if (!seeker.IsAdult || families.Count == 0)
            return;

        // Fewer than three are taken if the list of families is shorter.
        var main = families.Take(GetRandomInclusive(3, 5)).ToList();
        // One main candidate at a random place accepts regardless of score, so a search that finds
        // anyone has at least one willing match.
        var certain = GetRandom(main.Count);
        Main =
        [
            .. main.Select(
                (family, place) =>
                    new Candidate(gender, family, DrawAge(seeker.Age), place == certain || Accepts(family))
            ),
        ];
        // A copy, so the extras inserted below do not enter Main.
        All = [.. Main];

        // Reshuffled in place, so an extra may come from a family that already has a main
        // candidate.
        RealRandomList(families);
        foreach (var family in families.Take(GetRandomInclusive(1, 2)))
            InsertAnywhere(
                All,
                new Candidate(gender, family, GetRandomInclusive(Person.AdultAge, OldestExtra), Accepts(family))
            );

        // Equal scores give an even chance, and each point of difference moves it by a tenth. A
        // seeker at 6 and a family at 8 give 0.3; five points above the family makes it certain.
        bool Accepts(MatchmakerMatchResult family) => Probability((score - family.Score) * 0.1 + 0.5);
    }

    public List<Candidate> Main { get; } = [];

    /// <summary>The main candidates with the extras among them, as they are listed.</summary>
    public List<Candidate> All { get; } = [];

    private static TalentValue Talents => Life.Instance.TalentValue;

    public static Shortlist OfBrides(Person man, float bonus)
    {
        // Stored on the man without the matchmaker's bonus, which is added only to find families.
        var score = man.MatchmakerScore = Score(man, Talents.AdditionalMaleMatchMakerScore, 4, 13);
        return new(
            man,
            Gender.Female,
            score,
            MatchmakerBooks.GenerateMatchmakerMatchResults(score + bonus, isWife: true, -1.5f, 1.5f)
        );
    }

    public static Shortlist OfGrooms(Person woman)
    {
        // A woman's window is lopsided, from one point below her score to two above, so it reaches
        // further up than down.
        var score = woman.MatchmakerScore = Score(woman, Talents.AdditionalFemaleMatchMakerScore, 3, 9);
        return new(
            woman,
            Gender.Male,
            score,
            MatchmakerBooks.GenerateMatchmakerMatchResults(score, isWife: true, -1, 2)
        );
    }

    /// <summary>For a confidante, or for a child's match.</summary>
    public static Shortlist OfLesserMatches(Person seeker, float bonus)
    {
        // Scored one point lower than for a bride, and not stored on the seeker.
        var score = Score(seeker, Talents.AdditionalMaleMatchMakerScore - 1, 4, 13);
        return new(
            seeker,
            seeker.OppositeGender,
            score,
            MatchmakerBooks.GenerateMatchmakerMatchResults(score + bonus, isWife: false, -1.5f, 1.5f)
        );
    }

    /// <summary>Always an adult's age, most often a little below the seeker's.</summary>
    public static int DrawAge(int seekersAge)
    {
        // For a seeker of 30 the ideal is 28 and the range ends at 37. It begins at 23, or at the
        // adult age if that is higher.
        var ideal = seekersAge - IdealYearsYounger;
        var youngest = Math.Max(seekersAge - AgeSpread, Person.AdultAge);
        // Both ends are included. The count falls to zero or less when even seven years above the
        // seeker is below the adult age, and then the adult age is used.
        var count = seekersAge + AgeSpread - youngest + 1;
        return count > 0
            ? GameUtility.WeightToProbability(Weight, Enumerable.Range(youngest, count).ToList())
            : Math.Max(ideal, Person.AdultAge);

        // The weight shrinks to two thirds per year below the ideal and to one third per year
        // above it. With an ideal of 28, age 27 weighs about 66,666 and age 29 about 33,333.
        int Weight(int age) => (int)(PeakWeight * Math.Pow(age < ideal ? 2 / 3d : 1 / 3d, Math.Abs(age - ideal)));
    }

    internal static void InsertAnywhere<TItem>(List<TItem> list, TItem item) =>
        list.Insert(GetRandom(list.Count), item);

    /// <summary>
    /// The clamp comes after the talent bonus, so no bonus lifts a score past the limit.
    /// </summary>
    private static float Score(Person person, float bonus, float least, float most) =>
        Math.Clamp(GameUtility.GetPersonMatchmakerScore(person) + bonus, least, most);
}
