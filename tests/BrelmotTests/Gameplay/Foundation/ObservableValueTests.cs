/*
 * Checks how the observable number types apply Modify: the fix, the bounds, the value stored and
 * the change reported to Changed.
 */
using BrelmotGame.Foundation.Values;

namespace BrelmotTests.Gameplay.Foundation;

public sealed class ObservableValueTests
{
    /// <summary>
    /// Modify(3) is doubled by the fix to 6. From 10 that gives 16 and reports 6, or the bare 3
    /// when the fix sets isSkipFix. From 98 the bound cuts 104 to 100, so 2 is reported; from 100
    /// nothing moves, yet the skip still reports 3.
    /// </summary>
    [Theory]
    [InlineData(10, false, 16, 6)]
    [InlineData(10, true, 16, 3)]
    [InlineData(98, false, 100, 2)]
    [InlineData(100, true, 100, 3)]
    public void A_stat_reports_the_change_made_unless_its_fix_says_otherwise(
        float start,
        bool skip,
        float end,
        float reported
    )
    {
        List<float> heard = [];
        var stat = new OnFloatChanged(start, 0, 100) { Changed = heard.Add };
        stat.Fix = delta =>
        {
            stat.isSkipFix = skip;
            return delta * 2;
        };

        stat.Modify(3);

        Assert.Equal(end, stat.Value);
        Assert.Equal([reported], heard);
    }

    [Fact]
    public void A_count_at_its_bound_still_reports_what_was_asked()
    {
        List<int> heard = [];
        var vitality = new OnIntChanged(0, 0, 120) { Changed = heard.Add };

        vitality.Modify(-30);

        Assert.Equal(0, vitality.Value);
        Assert.Equal([-30], heard);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void Money_stops_at_its_limit_and_never_wraps(int sign)
    {
        // Starts one short of the limit, so that the huge step has to be cut. The zero bounds do
        // not hold money at zero.
        var money = new OnLongChanged(sign * (OnLongChanged.Limit - 1), 0, 0);

        money.Modify(sign * long.MaxValue);

        Assert.Equal(sign * OnLongChanged.Limit, money.Value);
    }
}
