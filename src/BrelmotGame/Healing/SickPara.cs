namespace BrelmotGame.Healing;

/// <summary>Names an illness in a result.</summary>
public sealed class SickPara
{
    public int SickId { get; set; }
}
