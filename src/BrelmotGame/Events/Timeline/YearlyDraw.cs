using BrelmotGame.Careers;

namespace BrelmotGame.Events.Timeline;

/// <summary>The random event of a free year: the sources are tried in their order until one shows a tree.</summary>
public static class YearlyDraw
{
    private const double EncounterChance = 0.075;
    private const int MostPasses = 10;

    /// <summary>After more empty passes in a row than this, a year keeps trying.</summary>
    private const int ToleratedEmptyPasses = 3;

    // Each source gives the forest to try, or null when it has nothing to say to this player.
    private static readonly (int Percent, Func<Person, ForestName?> Forest)[] s_Sources =
    [
        (25, me => If(me.IsAdult && IsAtHand(me.Lover), YearForests.Lover)),
        (25, me => If(AreAbout(me.Children), YearForests.Children)),
        (
            20,
            me =>
                If(
                    me is { Father: { } father, Mother: { } mother }
                        && !(father.IsDeath && mother.IsDeath)
                        && father.IsInSameCityOfSelf
                        && mother.IsInSameCityOfSelf,
                    YearForests.Parents
                )
        ),
        (25, me => If(AreAbout(me.Brother), YearForests.Brother)),
        (25, me => If(AreAbout(me.Sister), YearForests.Sister)),
        (25, me => If(me.IsBeOfficial, YearForests.Administration)),
        (25, me => If(me.CareerPath.Is(JobType.MedicalOfficer), YearForests.MedicalOfficer)),
        (25, me => If(me.CareerPath.Is(JobType.MedicalJob), YearForests.MedicalJob)),
        (25, _ => If(Variable.LivingGrandchildren.Any(IsAtHand), YearForests.Grandson)),
        (30, me => SchoolForest(me.SchoolType)),
        (30, me => If(me.Friends.Exists(IsAtHand), YearForests.Friend)),
        (35, me => If(me.Age is >= 9 and <= 59, YearForests.Universal)),
        (10, me => If(me.IsAdult && me.Concubine.Exists(IsAtHand), YearForests.Concubine)),
        (40, me => If(me.Age >= 4, YearForests.News)),
    ];

    /// <summary>Returns whether an event was shown.</summary>
    public static bool Run()
    {
        var life = Life.Instance;
        for (var pass = 0; pass < MostPasses; pass++)
        {
            if (Pass(life.Self))
            {
                life.NoEventsForSeveralConsecutiveYears = 0;
                return true;
            }
            if (++life.NoEventsForSeveralConsecutiveYears <= ToleratedEmptyPasses)
                break;
        }
        return false;
    }

    /// <summary>Every forest that a pass could try for this player now, by the name it has for the player's sex.</summary>
    public static IEnumerable<string> ForestsWithin(Person me) =>
        DataBase
            .Forests.Where(forest => forest.Kind.Gender == me.Gender && forest.Kind.Ages?.IsInRange(me.Age) == true)
            .Select(forest => forest.Name)
            .Prepend(YearForests.Interaction)
            .Concat(
                s_Sources
                    .Select(source => source.Forest(me))
                    .OfType<ForestName>()
                    .Select(name => ForestKind.NameFor(name, me.Gender))
            );

    /// <summary>The chance that an age window is chosen in one pass: the narrower, the likelier.</summary>
    public static int PercentOf(Vector2Int ages) => 50 - 3 * ((ages.y - ages.x + 1) / 2);

    private static bool Pass(Person me) =>
        (Utility.Random.Probability(EncounterChance) && EventTimeline.RandomForEvent(YearForests.Interaction))
        || EventTimeline.TryOnce(ChooseWindow(me)?.Trees.GetRandom())
        || s_Sources.Any(source =>
            Utility.Random.Probability(source.Percent)
            && source.Forest(me) is { } name
            && EventTimeline.RandomForEvent(ForestKind.NameFor(name, me.Gender))
        );

    private static Forest? ChooseWindow(Person me) =>
        DataBase
            .Forests.Where(forest => forest.Kind.Gender == me.Gender && forest.Kind.Ages?.IsInRange(me.Age) == true)
            .Select(forest => (Forest: forest, Ages: forest.Kind.Ages!.Value))
            .OrderBy(window => (window.Ages.x, window.Ages.y))
            .FirstOrDefault(window => Utility.Random.Probability(PercentOf(window.Ages)))
            .Forest;

    private static ForestName? SchoolForest(SchoolType school) =>
        school switch
        {
            SchoolType.None => null,
            SchoolType.PrivateSchool => YearForests.PrivateSchool,
            SchoolType.OfficialSchool => YearForests.PrefecturalSchool,
            SchoolType.ImperialAcademy => YearForests.ImperialCollege,
            SchoolType.ShangYaoJu => YearForests.PalaceMedicalSchool,
            SchoolType.Hospital => YearForests.ClinicSchool,
            _ => throw new ArgumentOutOfRangeException(nameof(school)),
        };

    private static ForestName? If(bool applies, ForestName forest) => applies ? forest : null;

    private static bool IsAtHand(Person? person) => person is { IsDeath: false, IsInSameCityOfSelf: true };

    /// <summary>One of them is alive, and one, not necessarily the same, is in the player's city.</summary>
    private static bool AreAbout(List<Person> persons) =>
        persons.Exists(person => !person.IsDeath) && GameUtility.IsInSameCity(persons);
}
