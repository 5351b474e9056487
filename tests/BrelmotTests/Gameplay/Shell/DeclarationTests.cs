using BrelmotGame.Base;
using BrelmotGame.Relations;

namespace BrelmotTests.Gameplay.Shell;

public sealed class DeclarationTests
{
    [Fact]
    public void Declarations_stand_by_their_places_and_two_may_not_share_one()
    {
        Assert.Equal(
            ["a", "b", "c"],
            Declared.Placed([("c", 30), ("a", 5), ("b", 10)], item => item.Item2).Select(item => item.Item1)
        );

        Assert.Throws<InvalidOperationException>(() => Declared.Placed([("a", 10), ("b", 10)], item => item.Item2));
    }

    [Fact]
    public void Each_interaction_of_another_feature_stands_at_the_place_of_its_kind()
    {
        Assert.Equal(
            ["CricketBattle 8", "InviteParty 20"],
            Interaction.All.Select(declared => $"{declared.Key} {declared.Order}")
        );
        Assert.All(
            Interaction.All,
            declared => Assert.Equal(declared.Order, (int)Enum.Parse<InteractionType>(declared.Key))
        );
    }
}
