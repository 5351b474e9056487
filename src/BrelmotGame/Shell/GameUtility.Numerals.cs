using BrelmotGame.Base;

namespace BrelmotGame.Shell;

// Numbers in words, as the rest of the game knows them; the rules are in the base's Numerals.
public static partial class GameUtility
{
    public static IReadOnlyList<string> Chinese => Numerals.Chinese;

    /// <summary>The formal numerals of deeds and ledgers.</summary>
    public static IReadOnlyList<string> BigChinese => Numerals.BigChinese;

    public static string GetChineseLocValue(int index) => Numerals.GetChineseLocValue(index);

    public static string GetBigChineseLocValue(int index) => Numerals.GetBigChineseLocValue(index);

    public static string GetValue(int number) => Numerals.GetValue(number);

    public static string GetBigValue(int number) => Numerals.GetBigValue(number);

    /// <inheritdoc cref="Numerals.GetAgeToChinese"/>
    public static string? GetAgeToChinese(int age) => Numerals.GetAgeToChinese(age);

    /// <inheritdoc cref="Numerals.GetNumberToChinese(int)"/>
    public static string GetNumberToChinese(int number) => Numerals.GetNumberToChinese(number);

    /// <inheritdoc cref="Numerals.GetNumberToChinese(long)"/>
    public static string GetNumberToChinese(long inputNum) => Numerals.GetNumberToChinese(inputNum);

    public static int GetStringNumberToInt(string number) => Numerals.GetStringNumberToInt(number);

    public static int GetStringNumberToIntOfHundred(string number) => Numerals.GetStringNumberToIntOfHundred(number);

    public static string? GetTimes(int number) => Numerals.GetTimes(number);

    /// <summary>1 to 199 percent in tenths (35 is 三成五), in the language of the life.</summary>
    public static string? GetPercentage(int value) =>
        Numerals.GetPercentage(value, Life.Instance.Language == Language.English);

    public static string YearsAhead(int years) => Numerals.YearsAhead(years);

    public static string TheNamed(string name) => Numerals.TheNamed(name);

    public static string ANamed(string name) => Numerals.ANamed(name);

    public static string Calling(string name) => Numerals.Calling(name);

    public static string Post(string name) => Numerals.Post(name);

    public static string? GetMonthNumber(int number) => Numerals.GetMonthNumber(number);
}
