/*
 * Reads the JSON reply of the cloud-save server into three strings, of which the code is turned
 * into a CloudCode on demand.
 */
using System.Text.Json;

namespace BrelmotFramework.Network;

/// <summary>What the cloud-save server answered. Whatever is missing or malformed reads as empty.</summary>
internal sealed record CloudReply(string CodeText = "", string SignedUrl = "", string LocalCode = "")
{
    public CloudCode Code => ToCode(CodeText) ?? CloudCode.NoReply;

    /// <summary>
    /// "7" gives WrongCode. A number outside the enum is still cast, so only text that is no
    /// integer gives null.
    /// </summary>
    public static CloudCode? ToCode(string? text) => int.TryParse(text, out var code) ? (CloudCode)code : null;

    public static CloudReply Of(WebReply reply)
    {
        try
        {
            return !reply.IsFailed && JsonElement.Parse(reply.Text) is { ValueKind: JsonValueKind.Object } json
                ? new CloudReply(Member(json, "code"), Member(json, "signurl"), Member(json, "localcode"))
                : new CloudReply();
        }
        catch (JsonException)
        {
            return new CloudReply();
        }
    }

    /// <summary>
    /// Formatting the element makes 1 and "1" read alike, and a JSON null reads as empty.
    /// </summary>
    private static string Member(JsonElement json, string name) =>
        json.TryGetProperty(name, out var value) ? $"{value}" : "";
}
