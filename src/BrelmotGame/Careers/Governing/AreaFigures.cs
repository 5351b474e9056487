namespace BrelmotGame.Careers.Governing;

/// <summary>Writes an area's large numbers: in myriads in Chinese, in thousands and millions in English.</summary>
public static class AreaFigures
{
    private const int Myriad = 10_000;

    /// <summary>A myriad taels of gold, in silver.</summary>
    private const int GoldMyriad = 10_000_000;

    public static string Count(int number) => number > Myriad ? T("{0}万", InMyriads(number)) : number.ToString();

    public static string Grain(int shi) => shi > Myriad ? T("{0}万石", InMyriads(shi)) : T("{0}石", shi);

    public static string People(int count) => count > Myriad ? T("{0}万人", InMyriads(count)) : T("{0}人", count);

    public static string Silver(int taels) =>
        taels switch
        {
            > GoldMyriad => T("{0}万金", Scaled(taels, IsEnglish ? 1_000_000 : GoldMyriad)),
            > Myriad => T("{0}万银", InMyriads(taels)),
            _ => T("{0}两", taels),
        };

    private static string InMyriads(int number) => Scaled(number, IsEnglish ? 1_000 : Myriad);

    private static string Scaled(int number, double divisor) => (number / divisor).ToString("0.##");
}
