/*
 * Tests two kinds of talent effect on the player's stats: a fix that multiplies a change, and an
 * influence that hands part of it to another stat. The effects are added to the current life's
 * TalentValue, then Knowledge is modified and the stats are read back. The stats concerned start
 * at 60, which the expected numbers build on.
 */
using Fix = BrelmotGame.Foundation.Talents.TalentValue.ModifyStatFix;
using Knock = BrelmotGame.Foundation.Talents.TalentValue.ModifyStatInfluenceOther;

namespace BrelmotTests.Gameplay.Shell;

public sealed class TalentHooksTests
{
    /// <summary>
    /// Asking for 10 gives 15 after the factor 1.5. Mood gets half of the asked 10 when
    /// isBeforeChange is true, else half of the real 15. Asking for 60 would give 90, but Knowledge
    /// stops at 100, so the real change is 40 and Mood gains 20. A fall is not scaled.
    /// </summary>
    [Theory]
    [InlineData(true, 10, 75, 65)]
    [InlineData(false, 10, 75, 67.5f)]
    [InlineData(true, -10, 50, 55)]
    [InlineData(false, 60, 100, 80)]
    public void A_talent_scales_a_rise_and_passes_half_of_any_change_on_once(
        bool isBeforeChange,
        float asked,
        float knowledge,
        float mood
    )
    {
        using var game = TestGame.Adult();
        var talents = Life.Instance.TalentValue;
        talents.ModifyStatFixes.Add(
            new Fix
            {
                StatType = StatType.Knowledge,
                Time = Fix.ModifyTime.Increase,
                Fix = 1.5f,
                IsBeforeChange = isBeforeChange,
            }
        );
        talents.ModifyStatInfluenceOthers.AddRange([
            Half(StatType.Knowledge, StatType.Mood),
            Half(StatType.Mood, StatType.Looks),
        ]);

        game.Player.Knowledge.Modify(asked);

        // Looks staying at 60 shows that Mood's passed-on change does not set off Mood's own
        // influence; otherwise chains or loops could arise.
        Assert.Equal(
            (knowledge, mood, 60),
            (game.Player.Knowledge.Value, game.Player.Mood.Value, game.Player.Looks.Value)
        );
    }

    [Fact]
    public void An_influence_on_every_stat_leaves_out_the_adult_one_for_a_minor()
    {
        using var game = TestGame.Adult(age: 17);
        Life.Instance.TalentValue.ModifyStatInfluenceOthers.Add(Half(StatType.Knowledge, StatType.All));
        var before = game.Player.GetValue(StatType.Sex)!.Value;

        game.Player.Knowledge.Modify(10);

        // Half of 10 takes Mood from 60 to 65, while at 17 the adult stat must keep its earlier
        // value.
        Assert.Equal((65, before), (game.Player.Mood.Value, game.Player.GetValue(StatType.Sex)!.Value));
    }

    private static Knock Half(StatType from, StatType to) =>
        new()
        {
            StatType = from,
            OtherStatType = to,
            Time = Knock.ModifyTime.All,
            Influence = 0.5f,
        };
}
