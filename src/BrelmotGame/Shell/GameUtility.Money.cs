using BrelmotGame.Base;

namespace BrelmotGame.Shell;

// Amounts count copper coins; the rules are in the base's Coinage.
public static partial class GameUtility
{
    public const long CoinsPerSilver = Coinage.CoinsPerSilver;
    public const long CoinsPerGold = Coinage.CoinsPerGold;

    public static long GetGoldNum(long value) => Coinage.GetGoldNum(value);

    public static long GetSilverNum(long value) => Coinage.GetSilverNum(value);

    public static long GetCopperNum(long value) => Coinage.GetCopperNum(value);

    /// <inheritdoc cref="Coinage.GetMoneyDesc"/>
    public static string GetMoneyDesc(long value) => Coinage.GetMoneyDesc(value);

    /// <inheritdoc cref="Coinage.MoneyRounding"/>
    public static long MoneyRounding(long value) => Coinage.MoneyRounding(value);

    /// <inheritdoc cref="Coinage.GetRounding"/>
    public static long GetRounding(long number) => Coinage.GetRounding(number);
}
