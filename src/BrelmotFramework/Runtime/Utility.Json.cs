/*
 * Wraps the platform's JSON serializer so that writing and reading share one set of options, and
 * with it the same case-sensitive member names.
 */
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Unicode;

namespace BrelmotFramework.Runtime;

public static partial class Utility
{
    /// <summary>Plain JSON of public fields and properties, by member name. Bad text throws <see cref="JsonException"/>.</summary>
    public static class Json
    {
        /// <summary>
        /// Skipping read-only properties matters for types such as Color: its linear is itself a
        /// Color, so writing it would nest without end. The encoder keeps Chinese text readable
        /// instead of escaping it.
        /// </summary>
        private static readonly JsonSerializerOptions s_Options = new()
        {
            IncludeFields = true,
            IgnoreReadOnlyProperties = true,
            Encoder = JavaScriptEncoder.Create(UnicodeRanges.All),
        };

        public static string ToJson(object? obj) => JsonSerializer.Serialize(obj, s_Options);

        public static object? ToObject(Type objectType, string json) =>
            JsonSerializer.Deserialize(json, objectType, s_Options);

        public static T? ToObject<T>(string json) => JsonSerializer.Deserialize<T>(json, s_Options);
    }
}
