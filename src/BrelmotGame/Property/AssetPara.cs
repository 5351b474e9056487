namespace BrelmotGame.Property;

/// <summary>Names the template of a house, a vehicle or a kind of field in content.</summary>
[Saved]
public sealed class AssetPara
{
    public AssetsType Type { get; set; }

    /// <summary>The seller of a house or vehicle; for land, the kind of field.</summary>
    public int DevelopersId { get; set; }

    /// <summary>The template within that seller's list; not read for land.</summary>
    public int AssetId { get; set; }

    public override string ToString() => $"{Type} {DevelopersId} {AssetId}";
}
