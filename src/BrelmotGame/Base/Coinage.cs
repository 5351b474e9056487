using System.Text;

namespace BrelmotGame.Base;

/// <summary>Amounts of money, which count copper coins, in gold, silver and copper.</summary>
public static class Coinage
{
    public const long CoinsPerSilver = 1_000;
    public const long CoinsPerGold = 1_000_000;

    public static long GetGoldNum(long value) => value / CoinsPerGold;

    public static long GetSilverNum(long value) => value % CoinsPerGold / CoinsPerSilver;

    public static long GetCopperNum(long value) => value % CoinsPerSilver;

    /// <summary>The amount in gold, silver and copper. Nothing and a debt both read as zero.</summary>
    public static string GetMoneyDesc(long value)
    {
        if (value <= 0)
            return T("零");

        var text = new StringBuilder();
        Append(GetGoldNum(value), T("两黄金"));
        Append(GetSilverNum(value), T("两白银"));
        Append(GetCopperNum(value), T("文钱"));

        // An English unit ends in a blank that parts it from the next figure.
        return text.ToString().TrimEnd();

        void Append(long count, string unit)
        {
            if (count > 0)
                text.Append(count).Append(unit);
        }
    }

    /// <summary>Cuts an amount to whole gold or, below that, to whole silver.</summary>
    public static long MoneyRounding(long value)
    {
        if (GetGoldNum(value) != 0)
            return GetGoldNum(value) * CoinsPerGold;
        return GetSilverNum(value) != 0 ? GetSilverNum(value) * CoinsPerSilver : value;
    }

    /// <summary>Cuts a number to its leading digit: 3,456 gives 3,000.</summary>
    public static long GetRounding(long number)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(number);
        long place = 1;
        while (number / place >= 10)
            place *= 10;
        return number / place * place;
    }
}
