namespace BrelmotGame.Foundation.Talents;

/// <summary>One level of a talent.</summary>
public class TalentEffect
{
    public string Desc { get; set; } = "";

    /// <summary>Added to the life's difficulty, of which each point raises task rewards by a tenth.</summary>
    public int Difficult { get; set; }
    public List<TalentEffectValue> TalentEffectValues { get; set; } = [];

    public string GetNoNewLineDesc() => Desc.Replace('\r', ' ').Replace('\n', ' ');
}
