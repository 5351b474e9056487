/*
 * Checks the hunting data for gaps that would leave a drawn animal without a place, a path or an
 * end to its run. It goes from the database as a whole to each animal and then to each ground,
 * with Ends as the shared test for paths.
 */
namespace BrelmotGame.Travel.Hunting;

/// <summary>Every animal that can be drawn can be placed on every ground, and every flight and charge ends.</summary>
public sealed class HuntingCheck : IContentCheck
{
    public void Check(ContentAudit content)
    {
        var hunting = content.Get<EnvironmentDatabase>();
        content.RequireUnique(hunting.Animals, animal => animal.Id, "id");
        content.RequireUnique(hunting.Environments, ground => ground.Name, "name");
        content.Require(hunting.Environments.Count > 0, hunting, "there must be a hunting ground");
        content.Require(Ends(hunting.AttackWayPoint), hunting, "the attack path must end in a Custom node");
        // Each list is summed by itself, so an empty or all-zero one fails whatever the other
        // holds.
        foreach (var rows in new[] { hunting.AggressiveAnimal, hunting.NonAggressiveAnimal })
            content.Require(rows.Sum(row => row.Probability) > 0, rows, "the weights must add up to more than 0");

        foreach (var animal in hunting.Animals)
        {
            content.Require(
                animal.Hp > 0 && animal.ModelAsset.Coats.Count > 0,
                animal,
                "an animal needs life and a coat"
            );
            // The flag, the list and the face must agree in both directions.
            content.Require(
                animal.IsAggressive == hunting.AggressiveAnimal.Contains(animal)
                    && animal.IsAggressive != animal.ModelAsset.Face.IsEmpty,
                animal,
                "aggressive animals, and only they, have an attack and a face"
            );
        }

        foreach (var ground in hunting.Environments)
        {
            // The pattern demands at least one path, since TrueForAll alone would pass an empty
            // list.
            content.Require(
                ground.EscapeWayPoint is [_, ..] paths && paths.TrueForAll(Ends),
                ground,
                "it needs escape paths that end in a Custom node"
            );
            // Except also drops repeats, so each colour is tried once per ground; one animal of a
            // new colour obliges every ground to provide for it.
            foreach (var colour in hunting.Animals.Select(animal => animal.Colour).Except([WayType.None]))
                content.Require(
                    ground.WayPoints.GetValueOrDefault(colour) is [_, ..]
                        && ground.BornPoint.GetValueOrDefault(colour) is [_, ..],
                    ground,
                    $"it needs a path and a starting point for {colour}"
                );
        }
    }

    /// <summary>
    /// A missing path compares as null and so fails too.
    /// </summary>
    private static bool Ends(WayPointManager? path) => path?.EndPoint.AnimalBehavior == AnimalBehavior.Custom;
}
