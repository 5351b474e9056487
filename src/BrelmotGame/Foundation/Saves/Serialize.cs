/*
 * Writes objects as JSON in plain ASCII and reads text back into records. SerializeObject runs the
 * serializer with s_Options, then swaps each character that NotAscii matches for a four-digit hex
 * escape. DeserializeObject goes through Utility.Json instead, so s_Options has no say in it.
 */
using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.RegularExpressions;

namespace BrelmotGame.Foundation.Saves;

/// <summary>JSON for the game's text files.</summary>
public static partial class Serialize
{
    private static readonly JsonSerializerOptions s_Options = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new FloatWithPoint() },
    };

    /// <summary>Plain ASCII, in the form that the rank server and older tomb files have.</summary>
    public static string SerializeObject(object obj) =>
        NotAscii().Replace(JsonSerializer.Serialize(obj, s_Options), letter => $"\\u{(int)letter.Value[0]:X4}");

    /// <summary>Null, with an error line, when the text is no such record.</summary>
    public static T? DeserializeObject<T>(string text)
        where T : class
    {
        try
        {
            return Utility.Json.ToObject<T>(text);
        }
        catch (Exception error) when (error is JsonException or NotSupportedException)
        {
            Log.Error($"遇到问题{error}");
            return null;
        }
    }

    /// <summary>
    /// Matches one UTF-16 unit outside the range from space to tilde, so a character held as a
    /// surrogate pair becomes two escapes.
    /// </summary>
    [GeneratedRegex("[^ -~]")]
    private static partial Regex NotAscii();

    private sealed class FloatWithPoint : JsonConverter<float>
    {
        public override float Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            reader.GetSingle();

        public override void Write(Utf8JsonWriter writer, float value, JsonSerializerOptions options)
        {
            // Whole numbers gain a point, so 3 is written 3.0, while 0.5 stays as it is. Widening
            // to double shows the float's stored value: 0.1 comes out as 0.10000000149011612.
            var text = ((double)value).ToString(CultureInfo.InvariantCulture);
            writer.WriteRawValue(text.AsSpan().ContainsAny('.', 'E') ? text : $"{text}.0");
        }
    }
}
