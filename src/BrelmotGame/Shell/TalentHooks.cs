/*
 * Bind hangs delegates on the six main stats and on the achievements of a life's player. Fix
 * returns a stat's change as scaled by the talents, and Influence passes part of a change on to
 * other stats before the caller's callback runs. The delegates read the talents from the life at
 * each call, so an entry added after Bind counts as well.
 */
using FixTime = BrelmotGame.Foundation.Talents.TalentValue.ModifyStatFix.ModifyTime;
using InfluenceTime = BrelmotGame.Foundation.Talents.TalentValue.ModifyStatInfluenceOther.ModifyTime;

namespace BrelmotGame.Shell;

/// <summary>Lets a life's talents scale the changes of the player's stats, and pass them on to other stats.</summary>
public static class TalentHooks
{
    private const int AdultAge = 18;

    /// <param name="changed">Runs after each change of one of the six main stats.</param>
    public static void Bind(Life life, Action changed)
    {
        foreach (var type in StatGrid.Shown)
        {
            var stat = life.Self.GetValue(type)!;
            stat.Fix = delta => Fix(life.TalentValue, type, stat, delta);
            stat.Changed = delta =>
            {
                // Influences come first, so that the callback sees the other stats already moved.
                Influence(life, type, delta);
                changed();
            };
        }
        // Only gains are scaled: with a ratio of 1.5, 10 becomes 15 while -10 stays -10.
        life.Self.Achievements.Fix = delta => delta > 0 ? delta * life.TalentValue.IncreaseAchievementsRatio : delta;
    }

    private static float Fix(TalentValue talents, StatType type, OnFloatChanged stat, float delta)
    {
        // Entries that apply multiply in turn, each working on the result of the one before:
        // factors of 2 and 1.5 turn 10 into 20 and then 30. With no matching entry the change
        // comes back as it was.
        foreach (var entry in talents.ModifyStatFixes.Where(entry => entry.StatType.HasFlag(type)))
        {
            var applies = entry.Time switch
            {
                FixTime.All => true,
                FixTime.Increase => delta > 0,
                FixTime.Decrease => delta < 0,
                _ => throw new ArgumentOutOfRangeException(nameof(talents)),
            };
            stat.isSkipFix = applies && entry.Time != FixTime.All && entry.IsBeforeChange;
            if (applies)
                delta *= entry.Fix;
        }
        return delta;
    }

    private static void Influence(Life life, StatType type, float delta)
    {
        foreach (var entry in life.TalentValue.ModifyStatInfluenceOthers.Where(entry => entry.StatType.HasFlag(type)))
        {
            var applies = entry.Time switch
            {
                InfluenceTime.All => true,
                InfluenceTime.Increase => delta > 0,
                InfluenceTime.Decrease => delta < 0,
                _ => throw new ArgumentOutOfRangeException(nameof(life)),
            };
            if (!applies)
                continue;
            // The Sex stat takes no influence until the player is of adult age.
            foreach (var other in entry.OtherStatType.Each().Where(t => t != StatType.Sex || life.Self.Age >= AdultAge))
            {
                // Written past the stat's own hooks, so that influences never chain.
                var stat = life.Self.GetValue(other)!;
                // The influence is a share of the change and keeps its sign: 0.5 of -10 takes 5
                // off. Clamp follows because the direct write may leave the stat's range.
                stat.Value += entry.Influence * delta;
                stat.Clamp();
            }
        }
    }
}
