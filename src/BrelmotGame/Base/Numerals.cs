using System.Globalization;

namespace BrelmotGame.Base;

/// <summary>Numbers in words: Chinese numerals, ordinals, tenths and the articles that English puts before a name.</summary>
public static class Numerals
{
    public static IReadOnlyList<string> Chinese { get; } =
    [
        Source("零"),
        Source("一"),
        Source("二"),
        Source("三"),
        Source("四"),
        Source("五"),
        Source("六"),
        Source("七"),
        Source("八"),
        Source("九"),
        Source("十"),
    ];

    /// <summary>The formal numerals of deeds and ledgers.</summary>
    public static IReadOnlyList<string> BigChinese { get; } =
    [
        Source("零"),
        Source("壹"),
        Source("贰"),
        Source("叁"),
        Source("肆"),
        Source("伍"),
        Source("陆"),
        Source("柒"),
        Source("捌"),
        Source("玖"),
        Source("拾"),
    ];

    private static readonly string[] s_Places =
    [
        "",
        Source("十"),
        Source("百"),
        Source("千"),
        Source("万"),
        Source("十"),
        Source("百"),
        Source("千"),
        Source("亿"),
    ];

    private static readonly string[] s_Months =
    [
        Source("一月"),
        Source("二月"),
        Source("三月"),
        Source("四月"),
        Source("五月"),
        Source("六月"),
        Source("七月"),
        Source("八月"),
        Source("九月"),
        Source("十月"),
        Source("十一月"),
        Source("十二月"),
    ];

    public static string GetChineseLocValue(int index) => T(Chinese[index]);

    public static string GetBigChineseLocValue(int index) => T(BigChinese[index]);

    public static string GetValue(int number) => GetChineseLocValue(number % Chinese.Count);

    public static string GetBigValue(int number) => GetBigChineseLocValue(number % BigChinese.Count);

    /// <summary>0 to 999 in Chinese numerals (15 is 一十五), or in digits in English.</summary>
    public static string? GetAgeToChinese(int age)
    {
        if (IsEnglish)
            return age.ToString(CultureInfo.InvariantCulture);
        if (age <= 0)
            return age == 0 ? T("零") : null;

        var hundreds = Place(Chinese, age / 100, T("百"));
        var tens = Place(Chinese, age % 100 / 10, T("十"));
        var units = Place(Chinese, age % 10, "");
        var skipsTens = hundreds != "" && tens == "" && units != "";
        return hundreds + (skipsTens ? T("零") : tens) + units;
    }

    /// <summary>1 to 999 in formal numerals (empty for 0), or in digits in English.</summary>
    public static string GetNumberToChinese(int number) =>
        IsEnglish
            ? number.ToString(CultureInfo.InvariantCulture)
            : Place(BigChinese, number / 100, T("佰"))
                + Place(BigChinese, number % 100 / 10, T("拾"))
                + Place(BigChinese, number % 10, "");

    /// <summary>Up to nine digits, each with its place word, zeros included.</summary>
    public static string GetNumberToChinese(long inputNum)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(inputNum);
        var digits = inputNum.ToString(CultureInfo.InvariantCulture);
        return string.Concat(digits.Select((digit, i) => GetValue(digit - '0') + PlaceWord(digits.Length - 1 - i)));

        static string PlaceWord(int place) => place == 0 ? "" : T(s_Places[place]);
    }

    /// <summary>The value of one numeral as it is shown; 0 for any other text.</summary>
    public static int GetStringNumberToInt(string number) =>
        Enumerable.Range(0, Chinese.Count).FirstOrDefault(value => GetChineseLocValue(value) == number);

    /// <summary>Reads numerals as decimal digits: 三零五 is 305.</summary>
    public static int GetStringNumberToIntOfHundred(string number) =>
        number.Aggregate(0, (total, numeral) => total * 10 + GetStringNumberToInt(numeral.ToString()));

    /// <summary>The numeral of "the nth time": an ordinal in English, which has none for 0.</summary>
    public static string? GetTimes(int number)
    {
        if (!IsEnglish)
            return GetAgeToChinese(number);
        if (number == 0)
            return null;

        var suffix = (number % 100, number % 10) switch
        {
            (>= 11 and <= 13, _) => "th",
            (_, 1) => "st",
            (_, 2) => "nd",
            (_, 3) => "rd",
            _ => "th",
        };
        return number.ToString(CultureInfo.InvariantCulture) + suffix;
    }

    /// <summary>1 to 199 percent in tenths (35 is 三成五), never less than one tenth.</summary>
    public static string? GetPercentage(int value, bool isEnglish)
    {
        if (isEnglish)
            return value.ToString(CultureInfo.InvariantCulture) + "%";

        switch (value)
        {
            case >= 1 and <= 10:
                return T("一成");
            case >= 11 and <= 99:
                return T("{0}成{1}", GetValue(value / 10), Place(Chinese, value % 10, ""));
            case >= 100 and <= 199:
                return T("{0}成", GetAgeToChinese(value / 10));
            default:
                Log.Debug("不能输入负数");
                return null;
        }
    }

    /// <summary>How far ahead a number of years lies, with the plural that English needs: 两年后, "in 2 years".</summary>
    public static string YearsAhead(int years) =>
        years == 1 ? T("一年后") : T("{0}年后", years == 2 && !IsEnglish ? T("两") : GetAgeToChinese(years));

    /// <summary>A name filled into a sentence, with the article that English needs: "the Wheelbarrow".</summary>
    public static string TheNamed(string name) =>
        !IsEnglish || s_Articles.Any(article => name.StartsWith(article, StringComparison.Ordinal))
            ? name
            : "the " + name;

    /// <summary>A calling filled into a sentence, lower case as a common noun, with its article: "a runner", "an escort".</summary>
    public static string ANamed(string name) =>
        !IsEnglish ? name
        : name.Length > 0 && "AEIOU".Contains(char.ToUpperInvariant(name[0])) ? "an " + Calling(name)
        : "a " + Calling(name);

    /// <summary>A calling or a skill filled into a sentence, lower case as a common noun: "rose to yeast treader".</summary>
    public static string Calling(string name) => IsEnglish ? name.ToLowerInvariant() : name;

    /// <summary>
    /// A post or a rank filled into a sentence, lower case as a common noun, but for the names of places and
    /// institutions in it: "magistrate", "viceroy of Zhili".
    /// </summary>
    public static string Post(string name) =>
        IsEnglish
            ? string.Join(
                ' ',
                name.Split(' ').Select(word => s_NamesInPosts.Contains(word) ? word : word.ToLowerInvariant())
            )
            : name;

    /// <summary>The proper names that posts hold, which keep their capitals inside a sentence.</summary>
    private static readonly HashSet<string> s_NamesInPosts = ["Zhili", "Hanlin"];

    private static readonly string[] s_Articles = ["A ", "An ", "The "];

    public static string? GetMonthNumber(int number) =>
        number >= 1 && number <= s_Months.Length ? T(s_Months[number - 1]) : null;

    private static string Place(IReadOnlyList<string> numerals, int digit, string placeWord) =>
        digit % numerals.Count == 0 ? "" : T(numerals[digit % numerals.Count]) + placeWord;
}
