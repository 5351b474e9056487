namespace BrelmotGame.Foundation.Talents;

/// <summary>What talents and destiny stars have in common.</summary>
public interface ITalent
{
    int Id { get; }
    Sprite Icon { get; }
    string Name { get; }
    string Desc { get; }
    TalentEffectType EffectType { get; }
    IReadOnlyList<TalentEffect> Levels { get; }

    /// <summary>The highest level that upgrades reach.</summary>
    int TopLevel { get; }
}
