using BrelmotGame.Exams;

namespace BrelmotGame.Items.Chest;

/// <summary>The player's skill at managing money, learned at the girls' home school.</summary>
public static class FinancialSkill
{
    public const int Id = 66;

    public static bool IsLearned => Record is not null;

    /// <summary>0 to 5; 0 also without the skill.</summary>
    public static int Level => Record?.Level ?? 0;

    public static string LevelName => Record?.GetLevelDesc() ?? T("无");

    private static SkillValue? Record => Life.Instance.Self.GetFemaleSkill(Id);

    /// <summary>The discount on cultivation, in percent.</summary>
    public static int ReduceResult(int level) => level is >= 2 and <= 5 ? 5 * level - 5 : 0;

    public static string CircleText(int level) =>
        level switch
        {
            >= 1 and <= 3 => T("解锁消息嗅觉（圈子）"),
            4 => T("解锁消息嗅觉（圈子）买入价降低5%"),
            5 => T("解锁消息嗅觉（圈子）买入价降低10%"),
            _ => T("未解锁消息嗅觉（圈子不开放）"),
        };
}
