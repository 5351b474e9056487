using System.Globalization;

namespace BrelmotFramework.Runtime;

/// <summary>Writes numbers as a person would: 2.25 rounds to 2.3, and a float shows no binary noise.</summary>
internal sealed class NumberFormatter : IFormatProvider, ICustomFormatter
{
    public static readonly NumberFormatter Instance = new();

    // Well inside the range of decimal, also once a percent form has multiplied it.
    private const double LargestDecimal = 1e26;

    private static readonly NumberFormatInfo s_Numbers = new()
    {
        PercentPositivePattern = 1,
        PercentNegativePattern = 1,
    };

    public object? GetFormat(Type? formatType) => formatType == typeof(ICustomFormatter) ? this : s_Numbers;

    public string Format(string? format, object? arg, IFormatProvider? formatProvider) =>
        arg switch
        {
            float value when string.IsNullOrEmpty(format) => (value + 0f).ToString("G7", s_Numbers),
            double value when string.IsNullOrEmpty(format) => (value + 0d).ToString("G15", s_Numbers),
            float value when Math.Abs(value) < LargestDecimal => ((decimal)value).ToString(format, s_Numbers),
            double value when Math.Abs(value) < LargestDecimal => ((decimal)value).ToString(format, s_Numbers),
            DateTime time => time.ToString(format, CultureInfo.InvariantCulture),
            IFormattable value => value.ToString(format, s_Numbers),
            _ => arg?.ToString() ?? "",
        };
}
