using BrelmotGame.Travel.Hunting.Field;

namespace BrelmotGame.Travel.Hunting;

/// <summary>A hunting ground. Which animals come does not depend on it.</summary>
public sealed class Environment
{
    private const float FloorHeight = -1.88f;

    public Sprite Icon { get; set; }

    /// <summary>Its source text is part of the ground's once-a-year keys.</summary>
    public required LocalText Name { get; set; }

    public string Note { get; set; } = "";
    public Scenery Prefab { get; set; } = new();

    /// <summary>Where the animals of each colour start.</summary>
    public Dictionary<WayType, List<Vector2>> BornPoint { get; set; } = [];

    /// <summary>The rounds that the animals of each colour may walk.</summary>
    public Dictionary<WayType, List<WayPointManager>> WayPoints { get; set; } = [];

    public List<WayPointManager> EscapeWayPoint { get; set; } = [];

    /// <summary>Lays the ground out with these animals on it, save any that has no colour.</summary>
    public ShootingField Build(IEnumerable<Animal> animals)
    {
        var field = new ShootingField(Prefab, FloorHeight);
        var attackPath = DataBase.GetDatabase<EnvironmentDatabase>().AttackWayPoint;
        List<WayPointManager> taken = [];
        foreach (var row in animals.Where(row => row.Colour != WayType.None))
        {
            var path = WayPoints[row.Colour].GetRandom();
            var alarmPath = row.IsAggressive ? attackPath : EscapeWayPoint.GetRandom();
            var stray = StrayAfter(taken.Count(other => other == path));
            var start = field.OnFloor(BornPoint[row.Colour].GetRandom() + stray);
            field.Bodies.Add(new AIAnimalControl(row, start, path, alarmPath) { Stray = stray });
            taken.Add(path);
        }

        return field;
    }

    /// <summary>Animals that share a round keep to either side of it, or one would hide the other.</summary>
    private static Vector2 StrayAfter(int others) =>
        new((others + 1) / 2 * (others % 2 == 0 ? -1.4f : 1.4f), others * 0.4f);
}
