/*
 * Holds the star and the talents picked for the next life, and writes each pick to the account's
 * DefaultSelectTalent, from which Restore takes it up again. Talent levels are stored as owned;
 * the star's offset is added only when EffectiveLevel is asked, so changing the star needs no
 * rewrite of the talents. ToTalentValue turns the whole choice into what a new life is started
 * with.
 */
namespace BrelmotGame.Death.NextLife;

/// <summary>The star and the talents chosen for the next life. The account remembers every change at once.</summary>
public sealed class LifePlan
{
    /// <summary>
    /// The star's key in DefaultSelectTalent, which also holds the talents under their TalentType
    /// cast to int, so it must match none of those.
    /// </summary>
    private const int CoreSlot = -1;

    private readonly Dictionary<TalentType, (TalentConfig Talent, int Level)> m_Talents = [];
    /// <summary>
    /// Kept as given; CoreLevel clamps it to the star's levels on reading.
    /// </summary>
    private int m_CoreLevel;

    /// <summary>One slot for each kind of talent.</summary>
    public static IReadOnlyList<TalentType> Slots { get; } = [TalentType.Power, TalentType.Wealth, TalentType.Life];

    public CoreTalentConfig? Core { get; private set; }
    public int CoreLevel => Core is null ? 0 : Within(Core, m_CoreLevel);
    /// <summary>
    /// The clamp follows the star's Levels, so CoreTalentEffect needs an entry for each of them.
    /// </summary>
    public CoreTalentEffect? CoreEffect => Core?.CoreTalentEffect[CoreLevel];

    private static SerializableSaveData Account => SerializableSaveData.Instance;
    private static TalentDatabase Talents => DataBase.GetDatabase<TalentDatabase>();
    private static CoreTalentDatabase Stars => DataBase.GetDatabase<CoreTalentDatabase>();

    /// <summary>
    /// Talents and stars share TalentUnlockLevel, so an id that is no talent is looked up as null
    /// and dropped by the Type test. The level is passed on unclamped, unlike in OwnedStars.
    /// </summary>
    public static IEnumerable<(TalentConfig Talent, int Level)> OwnedTalents(TalentType type) =>
        from owned in Account.TalentUnlockLevel
        let talent = Talents.FindTalent(owned.Key)
        where talent?.Type == type && !TalentDatabase.IsHidden(owned.Key)
        select (talent, owned.Value);

    public static IEnumerable<(CoreTalentConfig Star, int Level)> OwnedStars() =>
        from owned in Account.TalentUnlockLevel
        let star = Stars.FindTalent(owned.Key)
        where star is not null
        select (star, Within(star, owned.Value));

    public (TalentConfig Talent, int Level)? In(TalentType slot) =>
        m_Talents.TryGetValue(slot, out var chosen) ? chosen : null;

    /// <summary>The levels that the star adds to, or takes from, talents of a kind.</summary>
    public int Offset(TalentType type) => CoreEffect?.Adjust.GetValueOrDefault(type) ?? 0;

    /// <summary>
    /// With five levels, owned level 3 and an offset of 2 give 4, the last index, not 5.
    /// </summary>
    public int EffectiveLevel(TalentConfig talent, int level) => Within(talent, level + Offset(talent.Type));

    /// <summary>Takes up the remembered choice, at the levels that the account has reached since.</summary>
    public void Restore()
    {
        // Copied first, because Select and SelectCore write to DefaultSelectTalent while the loop
        // runs.
        foreach (var (slot, id) in Account.DefaultSelectTalent.ToArray())
        {
            if (!Account.TalentUnlockLevel.TryGetValue(id, out var level))
                continue;
            // An unknown star id clears the star and its memory, while an unknown talent or a
            // level out of range is passed over and stays remembered.
            if (slot == CoreSlot)
                SelectCore(Stars.FindTalent(id), level);
            else if (Talents.FindTalent(id) is { } talent && level >= 0 && level < talent.Levels.Count)
                Select((TalentType)slot, talent, level);
        }
    }

    /// <param name="level">As owned, without the star's offset.</param>
    public void Select(TalentType slot, TalentConfig? talent, int level)
    {
        if (!Slots.Contains(slot))
            return;
        if (talent is null)
            m_Talents.Remove(slot);
        else
            m_Talents[slot] = (talent, level);
        Remember((int)slot, talent);
    }

    public void SelectCore(CoreTalentConfig? star, int level)
    {
        (Core, m_CoreLevel) = (star, level);
        Remember(CoreSlot, star);
    }

    public TalentValue ToTalentValue() => TalentValue.FromChoice(m_Talents.Values, Core, CoreLevel);

    private static int Within(ITalent talent, int level) => Math.Clamp(level, 0, talent.Levels.Count - 1);

    private static void Remember(int slot, ITalent? talent)
    {
        if (talent is null)
            Account.DefaultSelectTalent.Remove(slot);
        else
            Account.DefaultSelectTalent[slot] = talent.Id;
    }
}
