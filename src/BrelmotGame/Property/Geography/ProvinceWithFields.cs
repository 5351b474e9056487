namespace BrelmotGame.Property.Geography;

/// <summary>A kind of land that a province's private sellers may offer.</summary>
public sealed class ProvinceWithFields
{
    /// <summary>The kind of field.</summary>
    public int Id { get; set; }

    /// <summary>The chance in percent that a seller takes this row when its turn comes.</summary>
    public int Proportion { get; set; }

    /// <summary>The mu that one seller has.</summary>
    public Utility.Vector2Int Number { get; set; }
}
