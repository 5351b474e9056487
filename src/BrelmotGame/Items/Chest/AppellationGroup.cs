namespace BrelmotGame.Items.Chest;

/// <summary>Kin who are written to alike, or who may be given the same cultivation.</summary>
public sealed class AppellationGroup
{
    public int Id { get; set; }

    /// <summary>For authors only; never shown.</summary>
    public string Name { get; set; } = "";
    public List<Appellation> Appellations { get; set; } = [];
}
