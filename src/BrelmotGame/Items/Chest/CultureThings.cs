namespace BrelmotGame.Items.Chest;

/// <summary>A kind of cultivation that the chest can pay for.</summary>
public sealed class CultureThings
{
    public int Id { get; set; }
    public Sprite Icon { get; set; }
    public string Name { get; set; } = "";

    /// <summary>The id of the appellation group that may receive it.</summary>
    public int Appellations { get; set; }
    public Vector2Int Age { get; set; }

    /// <summary>How many years it lasts.</summary>
    public Vector2Int NeedYear { get; set; }

    /// <summary>In copper, paid once.</summary>
    public Vector2Int Cost { get; set; }

    /// <summary>What it has done to the member when it ends.</summary>
    public List<Result> PossibleImpact { get; set; } = [];
    public string Describe { get; set; } = "";
}
