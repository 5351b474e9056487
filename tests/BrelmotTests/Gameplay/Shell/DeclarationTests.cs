/*
 * Checks the rules for declared game content: declarations are sorted by their place, two at one
 * place are an error, and a declared icon has to exist as a picture. Declared.Placed is fed small
 * made-up rows through Places, while DeclarationFaults is pointed at the nested Crowded class,
 * which holds deliberate clashes, and then at the game's own static classes, which must give no
 * fault. The last test reads the real Interaction list and ties its order to an enum.
 */
using BrelmotEngine.Pictures;
using BrelmotGame.Base;
using BrelmotGame.Foundation.Loading;
using BrelmotGame.Property;
using BrelmotGame.Relations;
using BrelmotGame.Venues;
using BrelmotGame.Venues.Hub;

namespace BrelmotTests.Gameplay.Shell;

public sealed class DeclarationTests
{
    [Fact]
    public void Declarations_stand_by_their_places_and_two_at_one_place_are_named_in_the_games_error()
    {
        // The rows come in as 5, 30, 10 and must leave as 5, 10, 30, which puts c last although it
        // was given second.
        Assert.Equal(["a", "b", "c"], Declared.Placed(Places(("a", 5), ("c", 30), ("b", 10))).Select(at => at.Name));

        // Ferry and Hut share 140 but are not neighbours in the input, so the clash must be found
        // whatever row lies between them.
        var error = Assert.Throws<InvalidOperationException>(() =>
            Declared.Placed(Places(("FerryVenue.Ferry", 140), ("HubVenues.Quay", 145), ("MountainVenue.Hut", 140)))
        );
        Assert.Equal("Place: FerryVenue.Ferry and MountainVenue.Hut stand at one place, 140.", error.Message);
    }

    [Fact]
    public void The_check_names_both_declarations_that_share_a_place_within_each_kind()
    {
        // AssetsFerry also has place 5 but yields no fault, because places are compared within one
        // closed type: ScreenEntry<AssetsPanel> is a different kind from ScreenEntry<MenuPanel>.
        Assert.Equal(
            [
                "ScreenEntry<MenuPanel>: Crowded.MenuFerry and Crowded.MenuFord stand at one place, 5",
                "Venue: Crowded.Ferry and Crowded.Ford stand at one place, 140",
                "Venue: Crowded.Ford and Crowded.Quay have one key, Inn",
            ],
            DeclarationFaults.Places([typeof(Crowded)]).Select(fault => fault.ToString())
        );
        // The same check over the real declarations: a new venue or row that reuses a taken place
        // makes this line fail.
        Assert.Empty(DeclarationFaults.Places(Declared.StaticClasses));
        Assert.Empty(DeclarationFaults.YearSteps());
    }

    [Fact]
    public void The_check_names_a_declared_row_whose_icon_is_not_drawn()
    {
        // The faults are sorted here because their order is not part of the rule; Ford and Quay
        // are absent since their key, Inn, has a picture.
        Assert.Equal(
            [
                "Interaction Crowded.Rowing: there is no picture Icon/UndrawnRowing",
                "Venue Crowded.Ferry: there is no picture Icon/UndrawnFerry",
            ],
            DeclarationFaults.Pictures([typeof(Crowded)], Art.Exists).Select(fault => fault.ToString()).Order()
        );
    }

    [Fact]
    public void Each_interaction_of_another_feature_stands_at_the_place_of_its_kind()
    {
        Assert.Equal(
            ["CricketBattle 8", "InviteParty 20"],
            Interaction.All.Select(declared => $"{declared.Key} {declared.Order}")
        );
        // The key must parse as an InteractionType name and the order must equal that member's
        // number, so renaming or renumbering either side alone breaks this.
        Assert.All(
            Interaction.All,
            declared => Assert.Equal(declared.Order, (int)Enum.Parse<InteractionType>(declared.Key))
        );
    }

    private static IEnumerable<(string, Place)> Places(params (string Name, int At)[] places) =>
        places.Select(place => (place.Name, new Place(place.Name, place.At)));

    private sealed record Place(string Name, int At) : IPlaced
    {
        /// <summary>
        /// Implemented explicitly because a C# member may not carry the name of its enclosing type,
        /// here Place.
        /// </summary>
        int IPlaced.Place => At;
    }

    /// <summary>A feature's declarations as a newcomer might write them: two venues and two menu rows at one place each, two venues of one key, and two icons not drawn.</summary>
    public static class Crowded
    {
        public static readonly Venue Ferry = new("UndrawnFerry", 140, "渡口", 10, "", _ => { })
        {
            Kind = ActivitiesType.Inn,
        };
        public static readonly Venue Ford = new("Inn", 140, "浅滩", 10, "", _ => { });
        public static readonly Venue Quay = new("Inn", 145, "码头", 10, "", _ => { });
        public static readonly ScreenEntry<MenuPanel> MenuFerry = new(5, _ => null);
        public static readonly ScreenEntry<MenuPanel> MenuFord = new(5, _ => null);
        public static readonly ScreenEntry<AssetsPanel> AssetsFerry = new(5, _ => null);
        public static readonly Interaction Rowing = new("UndrawnRowing", 9, "同舟", _ => true, (_, _) => { });
    }
}
