using System.Text.RegularExpressions;

namespace BrelmotFramework.Runtime;

public static partial class Utility
{
    /// <summary>Fills patterns and writes numbers the same way on every machine.</summary>
    public static partial class Text
    {
        /// <summary>Fills the items of a pattern. Typed or received text is an argument, never the pattern.</summary>
        public static string Format(string format, params object?[] args) =>
            string.Format(
                NumberFormatter.Instance,
                format ?? throw new ArgumentException("Format is invalid."),
                args ?? throw new ArgumentException("Args is invalid.")
            );

        /// <summary>A number in a form such as "N0", "F1" or "P1", with halves rounded away from zero.</summary>
        public static string Number(IFormattable value, string? form = null) =>
            NumberFormatter.Instance.Format(form, value, null);

        public static string? FormatNumber(long? value) => value is { } number ? Number(number, "N0") : null;

        public static string FormatNumber(string format, long? value) => Format(format, FormatNumber(value));

        public static string[] SplitToLines(string? text)
        {
            var lines = new List<string>();
            var position = 0;
            while (ReadLine(text, ref position) is { } line)
                lines.Add(line);
            return [.. lines];
        }

        /// <summary>The line at <paramref name="position"/>, which moves past its break; null at the end.</summary>
        public static string? ReadLine(string? text, ref int position)
        {
            if (text is null || position >= text.Length)
                return null;

            var start = position;
            var end = text.IndexOfAny(['\r', '\n'], start);
            if (end < 0)
            {
                position = text.Length;
                return text[start..];
            }

            position = end + (text.AsSpan(end).StartsWith("\r\n") ? 2 : 1);
            return text[start..end];
        }

        public static string GetFullName<T>(string? name) => GetFullName(typeof(T), name);

        public static string GetFullName(Type type, string? name)
        {
            var typeName = (type ?? throw new ArgumentException("Type is invalid.")).FullName ?? type.Name;
            return string.IsNullOrEmpty(name) ? typeName : $"{typeName}.{name}";
        }

        /// <summary>"m_MaxValue" becomes "Max Value".</summary>
        public static string FieldNameForDisplay(string? fieldName)
        {
            var name = fieldName ?? "";
            return WordStart().Replace(name.StartsWith("m_") ? name[2..] : name, " $1").TrimStart();
        }

        [GeneratedRegex("((?<=[a-z])[A-Z]|[A-Z](?=[a-z]))")]
        private static partial Regex WordStart();
    }
}
