namespace BrelmotGame.Property.Houses;

/// <summary>Names a house template in content.</summary>
public sealed class RealEstatePara
{
    public int Developers { get; set; }
    public int RealEstate { get; set; }
}
