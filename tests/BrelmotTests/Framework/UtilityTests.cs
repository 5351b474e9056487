/*
 * Pins down the framework's text, ranking, random and colour helpers with fixed inputs. The random
 * helpers share one static generator, so the tests that draw from it seed it first to get the same
 * run each time.
 */
using BrelmotFramework.Constants;
using BrelmotFramework.Runtime;

namespace BrelmotTests.Framework;

public sealed class UtilityTests
{
    /// <summary>
    /// Halves round away from zero (2.25 gives 2.3), a negative that rounds to zero loses its sign,
    /// and 0.1 + 0.2 shows no binary remainder. In the last row the argument's own braces are
    /// copied as text and not read as a placeholder.
    /// </summary>
    [Theory]
    [InlineData("{0:F1}", 2.25, "2.3")]
    [InlineData("{0:F1}", -0.04f, "0.0")]
    [InlineData("{0:N0}", -1234.5, "-1,235")]
    [InlineData("{0:P0}", 0.5f, "50%")]
    [InlineData("{0:P1}", 0.1234, "12.3%")]
    [InlineData("{0:####}", 0, "")]
    [InlineData("{0}", 1 / 3f, "0.3333333")]
    [InlineData("{0}", 0.1 + 0.2, "0.3")]
    [InlineData("{0:F1}", float.NaN, "NaN")]
    [InlineData("{{{0,3}}}", "{1}", "{{1}}")]
    public void Numbers_are_written_as_a_person_would(string pattern, object value, string text) =>
        Assert.Equal(text, Utility.Text.Format(pattern, value));

    /// <summary>
    /// A break at the very end opens no further line, but an empty line in the middle is kept.
    /// </summary>
    [Theory]
    [InlineData("a\r\nb\n", new[] { "a", "b" })]
    [InlineData("a\n\nb", new[] { "a", "", "b" })]
    [InlineData("", new string[0])]
    public void Lines_end_at_any_break(string text, string[] lines) =>
        Assert.Equal(lines, Utility.Text.SplitToLines(text));

    /// <summary>
    /// 11, 13 and 112 take "th" in spite of their last digit, and 0 has no ordinal.
    /// </summary>
    [Fact]
    public void Ordinals_take_the_right_suffix() =>
        Assert.Equal(
            ["", "1st", "11th", "13th", "21st", "22nd", "103rd", "112th"],
            ((int[])[0, 1, 11, 13, 21, 22, 103, 112]).Select(Constant.Ranking.Get)
        );

    [Fact]
    public void Each_kind_of_draw_has_its_own_bounds()
    {
        Utility.Random.SetSeed(1);

        // The int overload can return its upper bound, the long one cannot. GetRandomInRange takes
        // its bounds in either order and leaves out the higher.
        Assert.Equal([3, 4, 5], Drawn(() => Utility.Random.GetRandomInclusive(3, 5)));
        Assert.Equal([3, 4], Drawn(() => Utility.Random.GetRandomInclusive(3L, 5L)));
        Assert.Equal([2, 3], Drawn(() => Utility.Random.GetRandomInRange(4, 2)));
        Assert.Equal([2, 3, 4], Drawn(() => new Utility.Vector2Int(2, 4).Random()));
        // Six is 3!, the number of orders of three digits, so the 3 passed limits how many of the
        // four are shuffled.
        Assert.Equal(6, Drawn(ShuffledDigits).Count);

        static long ShuffledDigits()
        {
            int[] digits = [1, 2, 3, 4];
            Utility.Random.RealRandomArray(digits, 3);
            return long.Parse(string.Concat(digits));
        }
    }

    [Fact]
    public void The_years_table_holds_still_until_it_is_drawn_again()
    {
        Utility.Random.SetSeed(1);
        var year = Enumerable.Range(0, 100).Select(Utility.Random.GetSequenceValue).ToList();

        // Indexes 100 to 199 give the same values as 0 to 99, so the table repeats after a hundred
        // entries.
        Assert.Equal(year, Enumerable.Range(100, 100).Select(Utility.Random.GetSequenceValue));
        Utility.Random.RandomSequence();
        Assert.NotEqual(year, Utility.Random.Sequence);
    }

    [Theory]
    [InlineData(1, 0, 0)]
    [InlineData(0.2f, 0.9f, 0.4f)]
    [InlineData(0.3f, 0.1f, 0.8f)]
    [InlineData(0.9f, 0.1f, 0.5f)]
    [InlineData(0.5f, 0.5f, 0.5f)]
    public void A_colour_survives_the_trip_through_hue_saturation_and_value(float r, float g, float b)
    {
        Utility.Color.RGBToHSV(new(r, g, b), out var h, out var s, out var v);

        Assert.True(Utility.Color.HSVToRGB(h, s, v) == new Utility.Color(r, g, b));
    }

    /// <summary>
    /// The set drops repeats and sorts, so expected values must be listed in ascending order, and
    /// each must turn up within 200 draws.
    /// </summary>
    private static SortedSet<long> Drawn(Func<long> draw) => [.. Enumerable.Range(0, 200).Select(_ => draw())];
}
