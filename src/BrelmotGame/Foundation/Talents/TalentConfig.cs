namespace BrelmotGame.Foundation.Talents;

/// <summary>A talent of the "判词" pool.</summary>
public sealed class TalentConfig : ITalent, IReadsContent<TalentConfig>
{
    public Sprite Icon { get; set; }

    /// <summary>The row's position in the database.</summary>
    public int Id { get; set; }
    public TalentType Type { get; set; }
    public TalentEffectType EffectType { get; set; }
    public string Name { get; set; } = "";
    public string Desc { get; set; } = "";

    /// <summary>One entry a level. The first and the last are reached only through a star's <c>Adjust</c>.</summary>
    public List<TalentEffect> TalentEffect { get; set; } = [];

    public IReadOnlyList<TalentEffect> Levels => TalentEffect;

    /// <summary>The last entry is kept for a star's <c>Adjust</c>.</summary>
    public int TopLevel => TalentEffect.Count - 2;

    public static TalentConfig Read(ContentNode node, ContentReader reader)
    {
        var row = reader.Fill(new TalentConfig(), node, TalentLadder.Key);
        row.TalentEffect = TalentLadder.Read(node, reader, _ => new TalentEffect());
        return row;
    }
}
