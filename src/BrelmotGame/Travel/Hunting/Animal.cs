namespace BrelmotGame.Travel.Hunting;

public enum AnimalType
{
    Small,
    Middle,
    Big,
}

/// <summary>A kind of game.</summary>
public sealed class Animal
{
    /// <summary>Saved price lists and the task board name animals by it.</summary>
    public int Id { get; set; }

    public string Name { get; set; } = "";
    public AnimalModel ModelAsset { get; set; } = new();

    /// <summary>The physique that its blow costs. An animal with none flees instead.</summary>
    public int Attack { get; set; }

    public int Hp { get; set; }
    public Vector2Int ReleaseAddVirtue { get; set; }
    public Vector2Int PriceRange { get; set; }

    /// <summary>Its weight in the draw.</summary>
    public int Probability { get; set; }

    public WayType WayTypes { get; set; }
    public AnimalType AnimalType { get; set; }
    public bool IsExotic { get; set; }

    public Sprite Icon => ModelAsset.Head;
    public bool IsAggressive => Attack > 0;
    public string PriceKey => $"{Id}";

    /// <summary>Only the first of its colours counts.</summary>
    public WayType Colour => (WayType)((int)WayTypes & -(int)WayTypes);

    public int CatchPoints =>
        2 * (int)AnimalType
        + 1
        + (
            IsExotic ? 5
            : IsAggressive ? 3
            : 0
        );
}
