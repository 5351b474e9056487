using System.Globalization;

namespace BrelmotGame.Careers.Governing;

/// <summary>Writes an area's large numbers: in myriads in Chinese, in thousands and millions in English.</summary>
public static class AreaFigures
{
    private const int Myriad = 10_000;

    /// <summary>A myriad taels of gold, in silver.</summary>
    private const int GoldMyriad = 10_000_000;

    private const int Million = 1_000_000;

    public static string Count(int number) =>
        IsEnglish ? Grouped(number)
        : number > Myriad ? T("{0}万", Scaled(number, Myriad))
        : number.ToString();

    public static string Grain(int shi) =>
        !IsEnglish && shi > Myriad ? T("{0}万石", Scaled(shi, Myriad)) : T("{0}石", Grouped(shi));

    public static string People(int count) =>
        !IsEnglish && count > Myriad ? T("{0}万人", Scaled(count, Myriad)) : T("{0}人", Grouped(count));

    public static string Silver(int taels) =>
        IsEnglish
            ? taels >= Million
                ? T("{0}万金", Scaled(taels, Million))
                : T("{0}两", Grouped(taels))
            : taels switch
            {
                > GoldMyriad => T("{0}万金", Scaled(taels, GoldMyriad)),
                > Myriad => T("{0}万银", Scaled(taels, Myriad)),
                _ => T("{0}两", taels),
            };

    // English counts in thousands with commas up to a million: "1,071,480 people", "2.5 million taels".
    private static string Grouped(int number) =>
        IsEnglish ? number.ToString("N0", CultureInfo.InvariantCulture) : number.ToString();

    private static string Scaled(int number, double divisor) => (number / divisor).ToString("0.##");
}
