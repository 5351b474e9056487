namespace BrelmotGame.Property.Geography;

/// <summary>Names a prefecture row in content.</summary>
public sealed class MunicipalityPara
{
    public int Municipality { get; set; } = -1;
}
