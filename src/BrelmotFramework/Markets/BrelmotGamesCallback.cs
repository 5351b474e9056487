/*
 * Handles messages from a store kit by parsing the JSON, reading its method name and parameters,
 * and calling the matching handler. YYBaoLoginSuccess is the one method handled; other messages
 * are logged and dropped.
 */
using System.Text.Json;

namespace BrelmotFramework.Markets;

/// <summary>Receives a store kit's messages: JSON objects with a "methodName" and, perhaps, a "paramList".</summary>
public sealed class BrelmotGamesCallback
{
    public static BrelmotGamesCallback GetInstance => Stage.Current.Shared<BrelmotGamesCallback>();

    public Action<bool>? YYBaoLoginSuccess { get; set; }

    public void OnJavaCallback(string message)
    {
        Log.Info($"onJavaCallback{message}");
        var call = Parse(message);
        if (call.ValueKind != JsonValueKind.Object || !call.TryGetProperty("methodName", out var method))
            return;

        Log.Info($"{method}");
        // The first parameter must be a JSON true or false: the string "true" does not match.
        // Parameters runs first, so the count is logged even for a method that has no handler.
        if (
            Parameters(call) is [{ ValueKind: JsonValueKind.True or JsonValueKind.False } succeeded, ..]
            && $"{method}" == nameof(YYBaoLoginSuccess)
            && YYBaoLoginSuccess is not null
        )
        {
            Log.Info("paramList[0] is: {0}", succeeded.GetBoolean());
            YYBaoLoginSuccess(succeeded.GetBoolean());
        }
    }

    private static JsonElement[] Parameters(JsonElement call)
    {
        if (!call.TryGetProperty("paramList", out var list))
            return [];

        // GetArrayLength throws on anything but an array, hence the test before it.
        var isList = list.ValueKind == JsonValueKind.Array;
        Log.Info(isList ? $"参数数量{list.GetArrayLength()}" : "没有参数");
        return isList ? [.. list.EnumerateArray()] : [];
    }

    private static JsonElement Parse(string message)
    {
        try
        {
            return JsonElement.Parse(message);
        }
        catch (JsonException)
        {
            // A default element has the kind Undefined, which the caller's test for an object
            // rejects.
            return default;
        }
    }
}
