namespace BrelmotGame.Foundation.Talents;

public static class TalentUpgrade
{
    private const int JadePerStep = 50;

    /// <summary>The jade that it costs to leave a level for the next.</summary>
    public static int Cost(int level) => (level + level / 3 + level / 4 + level / 5) * JadePerStep;

    public static bool CanRaise(this ITalent talent, int level) => level < talent.TopLevel;

    /// <summary>False, with nothing changed, at the top level or when the jade does not reach.</summary>
    public static bool TryRaise(this ITalent talent, int level)
    {
        if (!talent.CanRaise(level) || !SerializableSaveData.Instance.TrySpendJade(Cost(level)))
            return false;
        SerializableSaveData.Instance.UnlockTalent(talent.Id, level + 1);
        return true;
    }
}
