namespace BrelmotGame.Foundation.Talents;

public sealed class TalentDatabase : SerializedDatabase<TalentConfig>
{
    /// <summary>The talents that go into hiding with the crickets.</summary>
    public static readonly IReadOnlyList<int> CricketTalentIds = [6, 15, 31];

    /// <summary>Lines of which one is shown when a talent of the kind is drawn. A key is written <c>[Power, Positive]</c>.</summary>
    public Dictionary<(TalentType, TalentEffectType), List<string>> EffectTypeDesc { get; set; } = [];

    public static bool IsHidden(int id) => CricketTalentIds.Contains(id) && !GameUtility.CanShowCricket();

    public TalentConfig? FindTalent(int id) => Tables.Find(talent => talent.Id == id);

    public override void OnLoaded() => Number(Tables, (talent, id) => talent.Id = id);
}
