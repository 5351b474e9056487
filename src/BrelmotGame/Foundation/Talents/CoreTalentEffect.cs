namespace BrelmotGame.Foundation.Talents;

/// <summary>One level of a destiny star.</summary>
public sealed class CoreTalentEffect : TalentEffect
{
    /// <summary>While the star is chosen, talents of each kind named here are used at their level plus this offset.</summary>
    public Dictionary<TalentType, int> Adjust { get; set; } = [];
}
