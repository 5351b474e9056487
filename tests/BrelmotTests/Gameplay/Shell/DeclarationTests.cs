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
    public void The_interactions_of_other_features_fill_gaps_between_the_relations_own()
    {
        var own = Enum.GetValues<InteractionType>().Select(kind => (int)kind);

        Assert.NotEmpty(Interaction.All);
        Assert.Empty(Interaction.All.Select(declared => declared.Order).Intersect(own));
    }
}
