namespace BrelmotGame.Events.Checks;

/// <summary>
/// Content has a forest for every name that the game asks for, for each sex that it asks for it. A forest that the
/// game never asks for cannot be read at all.
/// </summary>
public sealed class ForestCheck : IContentCheck
{
    public void Check(ContentAudit content)
    {
        foreach (var forest in DeclaredForests.All)
        {
            Gender[] players = forest.Kind.HasTwin ? [Gender.Male, Gender.Female] : [Gender.Male];
            foreach (var name in players.Select(player => ForestKind.NameFor(forest, player)))
            {
                if (!content.Forests.ContainsKey(name))
                    content.Fault(
                        forest.File,
                        forest.Line,
                        $"the game asks for the forest {name}, which content lacks"
                    );
            }
        }
    }
}
