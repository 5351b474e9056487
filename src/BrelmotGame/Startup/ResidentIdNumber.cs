/*
 * Judges only the form of a number, by its length: 15 digits with a two-digit year, or 18
 * characters with a four-digit year and a check character at the end. IsWellFormed tests digits,
 * province and date, and runs before CheckCharacter, which counts on having digits.
 */
using System.Globalization;

namespace BrelmotGame.Startup;

/// <summary>The form of a resident identity number, for a store that asks for one.</summary>
public static class ResidentIdNumber
{
    private const string CheckCharacters = "10x98765432";

    /// <summary>
    /// One weight for each of the first 17 digits. Zip stops at the shorter side, so the check
    /// character itself is left out of the sum.
    /// </summary>
    private static readonly int[] s_Weights = [7, 9, 10, 5, 8, 4, 2, 1, 6, 3, 7, 9, 10, 5, 8, 4, 2];

    public static bool CheckIDCard(string idNumber) =>
        idNumber.Length switch
        {
            15 => IsWellFormed(idNumber, "yyMMdd"),
            18 => IsWellFormed(idNumber[..^1], "yyyyMMdd")
                && char.ToLowerInvariant(idNumber[^1]) == CheckCharacter(idNumber),
            _ => false,
        };

    // Six digits of place come first, and then the date of birth.
    private static bool IsWellFormed(string digits, string dateForm) =>
        digits.All(char.IsAsciiDigit)
        && IsProvince(int.Parse(digits[..2]))
        && DateOnly.TryParseExact(
            digits.Substring(6, dateForm.Length),
            dateForm,
            CultureInfo.InvariantCulture,
            default,
            out _
        );

    private static bool IsProvince(int code) =>
        code
            is (>= 11 and <= 15)
                or (>= 21 and <= 23)
                or (>= 31 and <= 37)
                or (>= 41 and <= 46)
                or (>= 50 and <= 54)
                or (>= 61 and <= 65)
                or 71
                or 81
                or 82
                or 91;

    /// <summary>
    /// The remainder picks the character: a sum of 189 leaves 2 when divided by 11, which gives
    /// 'x'.
    /// </summary>
    private static char CheckCharacter(string digits) =>
        CheckCharacters[
            s_Weights.Zip(digits, (weight, digit) => weight * (digit - '0')).Sum() % CheckCharacters.Length
        ];
}
