namespace BrelmotGame.Exams;

/// <summary>How far a person has come in one home-school skill.</summary>
[Saved]
public sealed class SkillValue(int level, int value)
{
    public const int MaxLevel = 5;
    public const int ProgressPerLevel = 100;

    public SkillValue()
        : this(0, 0) { }

    public int Level { get; set; } = level;

    /// <summary>Progress within the level.</summary>
    public int Value { get; set; } = value;

    public static string GetLevelDesc(int level) =>
        level switch
        {
            1 => T("初窥门径"),
            2 => T("略有小成"),
            3 => T("登堂入室"),
            4 => T("有口皆碑"),
            5 => T("登峰造极"),
            _ => T("一窍不通"),
        };

    public string GetLevelDesc() => GetLevelDesc(Level);

    /// <summary>Adds progress. One call raises at most one level and drops the excess; a level is never lost.</summary>
    public void Modify(int value)
    {
        if (Level >= MaxLevel)
            return;

        Value += value;
        if (Value >= ProgressPerLevel)
            (Level, Value) = (Level + 1, 0);
    }
}
