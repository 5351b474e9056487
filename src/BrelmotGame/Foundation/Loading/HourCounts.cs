using System.Text.RegularExpressions;

namespace BrelmotGame.Foundation.Loading;

/// <summary>
/// Spans of time counted in hours, as the two languages of a text name them. A 时辰 is two hours, a 刻 a quarter of
/// one, and a stick of incense burns for about half an hour.
/// </summary>
public static partial class HourCounts
{
    private const double HoursOfShichen = 2;
    private const double HoursOfKe = 0.25;
    private const double HoursOfIncense = 0.5;

    /// <summary>The hour counts that an English rendering of the Chinese spans may give; empty where it names none.</summary>
    public static HashSet<double> Chinese(string text)
    {
        HashSet<double> hours = [];
        foreach (Match span in ChineseSpan().Matches(text))
        {
            var count = Numeral(span.Groups["count"].Value);
            if (span.Groups["part"].Value is { Length: > 0 } part)
                // Half a 时辰 is an hour; a little under half, or well over, may be told a little less or more.
                hours.UnionWith(
                    part switch
                    {
                        "小半" => [0.5, 1],
                        "大半" => [1, 1.5, 2],
                        _ => [1],
                    }
                );
            else if (span.Groups["unit"].Value == "时辰")
            {
                var whole = count * HoursOfShichen;
                hours.UnionWith(
                    span.Groups["extra"].Value switch
                    {
                        "多" => [whole, whole + 1],
                        "半" => [whole + 1],
                        _ => [whole],
                    }
                );
            }
            else if (span.Groups["unit"].Value == "刻")
                hours.Add(count * HoursOfKe);
            else
                hours.Add(count * HoursOfIncense);
        }
        return hours;
    }

    /// <summary>The spans that the English counts in hours, in its own words.</summary>
    public static IEnumerable<(string Words, double Hours)> English(string text) =>
        EnglishSpan()
            .Matches(text)
            .Select(span =>
                (
                    span.Value,
                    span.Groups["quarter"].Success ? HoursOfKe
                    : span.Groups["half"].Success ? 0.5
                    : (span.Groups["count"].Success ? EnglishNumeral(span.Groups["count"].Value) : 1)
                        + (span.Groups["andHalf"].Success ? 0.5 : 0)
                )
            );

    /// <summary>What is said of <paramref name="span"/>, the English words that <see cref="Mismatch"/> found.</summary>
    public static string Fault(string span) =>
        $"“{span}” is not the span that the Chinese counts: a 时辰 is two hours, a 刻 a quarter of one, a stick of incense about half an hour";

    /// <summary>The words of the first English span that counts other hours than any of the Chinese spans, if any.</summary>
    public static string? Mismatch(string chinese, string english)
    {
        var allowed = Chinese(chinese);
        return allowed.Count == 0 ? null : English(english).FirstOrDefault(span => !allowed.Contains(span.Hours)).Words;
    }

    private static double Numeral(string numeral) =>
        numeral switch
        {
            "" or "一" => 1,
            "半" => 0.5,
            "两" or "二" => 2,
            "三" => 3,
            "四" => 4,
            "五" => 5,
            "六" => 6,
            "七" => 7,
            "八" => 8,
            "九" => 9,
            "十" => 10,
            "十二" => 12,
            _ => double.NaN,
        };

    private static double EnglishNumeral(string numeral) =>
        int.TryParse(numeral, out var count) ? count
        : numeral.Equals("a couple of", StringComparison.OrdinalIgnoreCase) ? 2
        : Array.IndexOf(s_EnglishNumerals, numeral.ToLowerInvariant()) is var index and >= 0 ? index + 1
        : double.NaN;

    private static readonly string[] s_EnglishNumerals =
    [
        "one",
        "two",
        "three",
        "four",
        "five",
        "six",
        "seven",
        "eight",
        "nine",
        "ten",
        "eleven",
        "twelve",
    ];

    // 这个时辰 and 几个时辰 name no count; 立刻 and 片刻 are no quarter.
    [GeneratedRegex(
        "(?<part>小半|大半|半)个时辰|(?<count>十二|[一两二三四五六七八九十])个(?<extra>多|半)?(?<unit>时辰)|(?<count>[一两二三])(?<unit>刻)|(?<count>[一两二三半])(?<unit>炷)香"
    )]
    private static partial Regex ChineseSpan();

    [GeneratedRegex(
        @"\b(?:(?<quarter>(?:a )?quarter of an hour|quarter-hour)|(?<half>half an hour|half[ -]hour)|(?:an|one|another|a (?:full|good|whole|long|single))[ -]hour(?<andHalf> and a half)?|(?<count>a couple of|two|three|four|five|six|seven|eight|nine|ten|eleven|twelve|\d+)(?<andHalf> and a half)?[ -]hours?)\b",
        RegexOptions.IgnoreCase
    )]
    private static partial Regex EnglishSpan();
}
