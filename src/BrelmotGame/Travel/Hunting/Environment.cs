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
        foreach (var row in animals.Where(row => row.Colour != WayType.None))
        {
            var path = WayPoints[row.Colour].GetRandom();
            var alarmPath = row.IsAggressive ? attackPath : EscapeWayPoint.GetRandom();
            field.Bodies.Add(
                new AIAnimalControl(row, field.OnFloor(BornPoint[row.Colour].GetRandom()), path, alarmPath)
            );
        }

        return field;
    }
}
