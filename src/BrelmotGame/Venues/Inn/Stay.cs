/*
 * Settles a night at the inn, spent alone or with companions. AskForRoom draws whether a room is
 * free, and Alone or Together then checks in, charges the cost and records the night. Both test
 * the same yearly count before changing relationships. A night alone costs the player fondness at
 * home, more so as the year's nights away add up in Year.NumberOfAccommodation, while a shared
 * night usually warms the companions.
 */
using BrelmotGame.Relations;
using static BrelmotGame.Venues.Inn.Innkeeper;

namespace BrelmotGame.Venues.Inn;

/// <summary>What a night at the inn does. Only the first four of a year have any effect.</summary>
public static class Stay
{
    /// <summary>
    /// Alone and Together pass this limit with the same key, so nights of both kinds draw on one
    /// yearly count.
    /// </summary>
    private const int Repeats = 3;
    private const int ChillId = 0;
    private const int ChillChance = 50;

    private static Person Player => Life.Instance.Self;

    /// <summary>
    /// Rooms with no place for companions, such as Human and Woodshed, are ruled out first.
    /// </summary>
    public static bool MayInvite(RoomClass room) => room.Companions > 0 && Player.IsAdult && !Player.IsBeBuddhist;

    /// <summary>The spouse, concubines and mistresses who are adult, alive and in the city.</summary>
    public static List<Person> Companions() =>
        [
            .. Player
                .Concubine.Concat(Player.Mistress)
                .Prepend(Player.Lover)
                .OfType<Person>()
                .Where(person => person is { IsAdult: true, IsDeath: false } && GameUtility.IsInSameCity(person)),
        ];

    /// <summary>Asking for any but the best room counts as a night away, even when it is full.</summary>
    public static bool AskForRoom(RoomClass room)
    {
        if (room != RoomClass.Sky)
            Year.NumberOfAccommodation++;
        return Utility.Random.Probability(room.Vacancy);
    }

    public static void Alone(RoomClass room, long cost)
    {
        CheckIn(cost);
        if (room == RoomClass.Woodshed)
        {
            // This rest and the chill below come before the yearly limit is tested, so they do not
            // depend on it.
            Player.Physique.Modify(room.Rest.Random());
            TellAndRecord(T(room.Title), T("你入住了客栈柴房，虽冷风瑟瑟但席被依旧温暖"));
            Player.GetSick(ChillId, ChillChance);
        }
        else
            TellAndRecord(T(room.Title), T("你入住了客栈{0}，床榻舒适安然入眠，感觉神清气爽", T(room.Title)));

        if (!Year.IsDoSomethingForNumber(YearKeys.GetAccommodation, Repeats))
            return;
        ChangedRelationshipAlone();
        Player.Physique.Modify(room.Rest.Random());
    }

    public static void Together(IReadOnlyList<Person> companions, long cost)
    {
        CheckIn(cost);
        // Asked once and kept, because the recorded text and the early return below must agree. A
        // night past the limit is still charged and recorded, with an empty outcome.
        var hasEffect = Year.IsDoSomethingForNumber(YearKeys.GetAccommodation, Repeats);
        var outcome =
            !hasEffect ? ""
            : AreRivals(companions) ? T("你们的关系有了变化")
            : T("你们的关系更好了");
        var names = string.Join(IsEnglish ? " and " : "、", companions.Select(person => person.ShownName));
        TellAndRecord(T("春风一度"), T("你与{0}度过了美好的一夜。{1}", names, outcome));
        if (!hasEffect)
            return;

        foreach (var companion in companions)
        {
            if (!companion.IsPregnant)
                RelationshipInteractionPanel.HaveABaby(companion, active: false, isUpPro: true, isHusbandActive: false);

            // With two companions, both warm at the turn of each.
            foreach (var person in companions)
                person.Relationship.Modify(Gain(person, companions).Random());
        }

        Player.Mood.Modify(Utility.Random.GetRandomInclusive(5, 10));
    }

    private static void CheckIn(long cost)
    {
        Year.NumberOfAccommodation++;
        Player.Purse.Charge(cost);
    }

    private static bool IsMistress(Person person) => person.Appellation == Appellation.Mistress;

    /// <summary>
    /// True just for a mixed company: mistresses alone, or none at all, are not rivals.
    /// </summary>
    private static bool AreRivals(IReadOnlyList<Person> companions) =>
        companions.Any(IsMistress) && !companions.All(IsMistress);

    /// <summary>
    /// The gain for one draw. Together draws once per companion for each person, so a mistress
    /// sharing the night with a wife gets two draws from 10 to 15, at least 20 in all, while the
    /// wife's two may cancel out.
    /// </summary>
    private static Vector2Int Gain(Person person, IReadOnlyList<Person> companions)
    {
        if (companions.Count == 1)
            return IsMistress(person) ? new(5, 10) : new(10, 15);
        if (AreRivals(companions))
            return IsMistress(person) ? new(10, 15) : new(-5, 5);
        return companions.Any(each => each.Appellation == Appellation.Wife) ? new(5, 10) : new(3, 10);
    }

    private static void ChangedRelationshipAlone()
    {
        // CheckIn has already counted tonight, so this is at least 1 after a first night. At a
        // count of 4 the root is 2: partners lose 25 and parents 20.
        var absence = MathF.Sqrt(Year.NumberOfAccommodation);
        foreach (var partner in Player.Concubine.Prepend(Player.Lover))
            partner?.Relationship.Modify(-(int)((absence + 0.5f) * 10));
        foreach (var parent in new[] { Player.Mother, Player.Father })
            parent?.Relationship.Modify(-(int)(absence * 10));
    }
}
