namespace BrelmotGame.Property.Geography;

/// <summary>Names a province in content.</summary>
[Saved]
public sealed class RegionsPara
{
    public int Region { get; set; } = -1;
    public int Province { get; set; } = -1;

    public bool IsEmpty => Region == -1;
}
