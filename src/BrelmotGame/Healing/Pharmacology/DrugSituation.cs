namespace BrelmotGame.Healing.Pharmacology;

/// <summary>One quality grade of a herb.</summary>
public sealed class DrugSituation
{
    /// <summary>The grade's position in its herb's list.</summary>
    public int Id { get; set; }

    /// <summary>Stars, 1 to 4.</summary>
    public int Quality { get; set; }

    /// <summary>The price of one herb, in copper.</summary>
    public Vector2Int Cost { get; set; }
    public DrugPropertyLevel DrugPropertyLevel { get; set; }
    public MedicinalFlavor MedicinalFlavor { get; set; }
    public List<Effect> DrugEffect { get; set; } = [];
    public OpenLevel OpenLevel { get; set; }
}
