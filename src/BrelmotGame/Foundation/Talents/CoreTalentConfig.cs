namespace BrelmotGame.Foundation.Talents;

/// <summary>A destiny star of the "星象" pool.</summary>
public sealed class CoreTalentConfig : ITalent, IReadsContent<CoreTalentConfig>
{
    public Sprite Icon { get; set; }

    /// <summary><see cref="CoreTalentDatabase.FirstId"/> plus the row's position.</summary>
    public int Id { get; set; }
    public string Name { get; set; } = "";
    public string Desc { get; set; } = "";

    /// <summary>The line shown when the star is drawn.</summary>
    public string LotDesc { get; set; } = "";
    public TalentEffectType EffectType { get; set; }

    /// <summary>One entry a level.</summary>
    public List<CoreTalentEffect> CoreTalentEffect { get; set; } = [];

    public IReadOnlyList<TalentEffect> Levels => CoreTalentEffect;

    public int TopLevel => CoreTalentEffect.Count - 1;

    public static CoreTalentConfig Read(ContentNode node, ContentReader reader)
    {
        var row = reader.Fill(new CoreTalentConfig(), node, TalentLadder.Key);
        row.CoreTalentEffect = TalentLadder.Read(
            node,
            reader,
            ladder => new CoreTalentEffect { Adjust = ladder.Adjust }
        );
        return row;
    }
}
