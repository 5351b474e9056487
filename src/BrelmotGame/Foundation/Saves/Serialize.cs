using System.Text.Json;

namespace BrelmotGame.Foundation.Saves;

/// <summary>JSON for the game's text files.</summary>
public static class Serialize
{
    public static string SerializeObject(object obj) => Utility.Json.ToJson(obj);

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
}
