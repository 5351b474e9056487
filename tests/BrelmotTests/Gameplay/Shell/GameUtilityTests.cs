/*
 * Pins down how GameUtility turns numbers into words and rounded amounts, how it draws by weight,
 * and that usage counters outlast a restart. The formatting helpers are called through the static
 * import, with a TestGame alive where the wording depends on the language. Most expectations are a
 * row of inputs mapped in order to a row of outputs, with null standing for a value that has no
 * wording.
 */
using BrelmotFramework.Localization;
using static BrelmotGame.Shell.GameUtility;

namespace BrelmotTests.Gameplay.Shell;

public sealed class GameUtilityTests
{
    [Fact]
    public void Money_and_numbers_are_written_in_Chinese()
    {
        using var game = TestGame.Newborn();

        // A gold piece is 1,000,000 and a silver one 1,000, so 12,345,678 reads as 12, 345 and
        // 678; units of zero are left out, and zero or a debt reads as 零.
        Assert.Equal(
            ["12两黄金345两白银678文钱", "1两黄金5文钱", "1两白银", "零", "零"],
            new long[] { 12_345_678, 1_000_005, 1000, 0, -1_500_000 }.Select(GetMoneyDesc)
        );
        Assert.Equal(
            [null, "零", "一十五", "二十", "一百", "一百零五", "一百五十"],
            new[] { -1, 0, 15, 20, 100, 105, 150 }.Select(GetAgeToChinese)
        );
        Assert.Equal(["", "壹拾", "壹佰伍"], new[] { 0, 10, 105 }.Select(GetNumberToChinese));
        // Values below 10 are already tenths while larger ones are percentages, so 1 and 10 both
        // give 一成 and 35 gives 三成五; 0 and 200 have no wording.
        Assert.Equal(
            [null, "一成", "一成", "三成", "三成五", "一十五成", null],
            new[] { 0, 1, 10, 30, 35, 150, 200 }.Select(GetPercentage)
        );
    }

    [Fact]
    public void English_ordinals_have_the_right_suffix()
    {
        using var game = new TestGame(new() { Language = Language.English });

        // Numbers ending in 11 to 13 take th even past a hundred, as 112 shows, while 21 to 23
        // follow their last digit.
        Assert.Equal(
            [null, "1st", "11th", "13th", "21st", "22nd", "23rd", "112th"],
            new[] { 0, 1, 11, 13, 21, 22, 23, 112 }.Select(GetTimes)
        );
    }

    [Fact]
    public void Amounts_are_cut_exactly_however_large()
    {
        // MoneyRounding keeps the largest unit present and cuts towards zero, so -999,999 becomes
        // -999,000 and not -1,000,000.
        Assert.Equal([1_000_000, -999_000, -999], new long[] { 1_999_999, -999_999, -999 }.Select(MoneyRounding));
        // GetRounding keeps the leading digit; the last input is beyond the range of int, so the
        // arithmetic has to stay in long.
        Assert.Equal([0, 3000, 9_000_000_000], new[] { 0, 3456, 9_876_543_210 }.Select(GetRounding));
    }

    [Fact]
    public void A_weighted_draw_never_gives_a_weightless_item()
    {
        using var game = new TestGame();
        int[] weights = [0, 5, 0, 5];

        // The query is lazy, so the 200 draws happen in the assertion below; with equal weights of
        // 5, missing either item in so many draws is practically impossible.
        var drawn = Enumerable.Range(0, 200).Select(_ => WeightToProbability(i => weights[i], [0, 1, 2, 3]));

        Assert.Equal([1, 3], drawn.Distinct().Order());
        Assert.Null(WeightToProbability(_ => 0, ["nothing"]));
    }

    [Fact]
    public void Usage_counters_survive_a_restart_and_are_reported_to_the_log()
    {
        using var game = TestGame.Newborn();
        Life.Instance.AnalyticsData.Event(AnalyticsData.PlayEvent, "Inn");
        game.Restart();
        Life.Instance.AnalyticsData.Event(AnalyticsData.PlayEvent, "Inn");
        List<string> lines = [];
        game.Stage.Logged += entry => lines.Add(entry.Message);

        Life.Instance.AnalyticsData.Push();

        // One event was counted before the restart and one after, so a total of 2 proves that the
        // first was saved and loaded.
        Assert.Contains(lines, line => line.EndsWith("Inn 2", StringComparison.Ordinal));
    }
}
