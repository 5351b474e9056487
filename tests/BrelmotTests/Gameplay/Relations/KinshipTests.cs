/*
 * Checks how a person's relation to the player is worked out from parents, children and spouses.
 * Born and Wed link people on both sides and only then ask the map for a name, because the answer
 * depends on those links. Tests build a family this way around the player and compare the names,
 * through GetAppellation, GetAppellationForId or both.
 */
using BrelmotGame.Relations;
using static BrelmotGame.Simulation.Appellation;

namespace BrelmotTests.Gameplay.Relations;

public sealed class KinshipTests
{
    private static RelationshipMap Map => RelationshipMap.Instance;

    /// <summary>
    /// Either parent may be null, in which case that side gets no child entry. Everyone starts as a
    /// Stranger, and the name is computed last, once the links exist.
    /// </summary>
    private static Person Born(TestGame game, Gender gender, Person? father, Person? mother, int age = 20)
    {
        var child = game.Meet(Stranger, gender, age);
        (child.Father, child.Mother) = (father, mother);
        father?.AddChild(child);
        mother?.AddChild(child);
        child.Appellation = Map.GetAppellation(child);
        return child;
    }

    private static Person Wed(TestGame game, Person relative)
    {
        var spouse = game.Meet(Stranger, relative.Gender == Gender.Male ? Gender.Female : Gender.Male, 20);
        (spouse.m_Lover, relative.m_Lover) = (relative.Id, spouse.Id);
        spouse.Appellation = Map.GetAppellation(spouse);
        return spouse;
    }

    [Fact]
    public void A_fathers_child_is_named_after_its_mothers_standing()
    {
        using var game = TestGame.Adult(age: 45);
        (Appellation Mother, Appellation Son)[] cases =
        [
            (Wife, SonOfWife),
            (DeadWife, SonOfWife),
            (Concubine, SonOfConcubine),
            (Mistress, IllegitimateSon),
        ];

        // All the mothers share one game and one father, so only the mother's standing varies. A
        // dead wife counts like a living one.
        foreach (var (mother, son) in cases)
            Assert.Equal(son, Born(game, Gender.Male, game.Player, game.Meet(mother, Gender.Female, 42)).Appellation);
        // With the player as father and no mother known, the child counts as fostered.
        Assert.Equal(FosterDaughter, Born(game, Gender.Female, game.Player, null).Appellation);
    }

    [Fact]
    public void Both_resolvers_agree_on_three_generations_and_the_household_lists_them_by_branch()
    {
        using var game = TestGame.Adult(age: 70);
        var wife = game.FoundHousehold();
        var son = Born(game, Gender.Male, game.Player, wife, age: 45);
        var daughter = Born(game, Gender.Female, game.Player, wife, age: 40);
        var (sonsWife, daughtersHusband) = (Wed(game, son), Wed(game, daughter));
        // Wed makes every spouse 20, the same age as the child born next, so she is made older
        // first.
        sonsWife.Age = 44;
        var granddaughter = Born(game, Gender.Female, son, sonsWife);
        var outerGrandson = Born(game, Gender.Male, daughtersHusband, daughter);
        Person[] family =
        [
            son,
            sonsWife,
            daughtersHusband,
            granddaughter,
            outerGrandson,
            Wed(game, granddaughter),
            Wed(game, outerGrandson),
        ];
        // Matches the family by position. The in-law names follow the descendant who married, not
        // the spouse's own sex: the son's wife is SonInLaw and the daughter's husband
        // DaughterInLaw.
        Appellation[] expected =
        [
            SonOfWife,
            SonInLaw,
            DaughterInLaw,
            Granddaughter,
            OuterGrandson,
            GranddaughterInLaw,
            OutGrandsonInLaw,
        ];

        Assert.Equal(expected, family.Select(person => person.Appellation));
        Assert.Equal(expected, family.Select(Map.GetAppellationForId));
        var rows = RelativeLists.Household();
        Assert.Equal(wife, rows[0]);
        // A spouse must come directly after the child they married, not among the other in-laws.
        Assert.Equal(rows.IndexOf(son) + 1, rows.IndexOf(sonsWife));
    }

    [Fact]
    public void An_heir_keeps_a_child_of_a_former_marriage_and_loses_friends()
    {
        using var game = TestGame.Adult(gender: Gender.Female, age: 45);
        var child = Born(game, Gender.Male, null, game.Player);
        var twin = Born(game, Gender.Male, game.Player.Father, game.Player.Mother, age: 45);

        // Looked up from the new player's side, her child without a known father is SonOfWife, a
        // brother of exactly her age ranks as the younger, and the friend falls back to Stranger.
        Assert.Equal(
            [SonOfWife, YoungerBrother, Stranger],
            new[] { child, twin, game.Meet(Friend, Gender.Male, 40) }.Select(Map.GetAppellationForId)
        );
    }
}
