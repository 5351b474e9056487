namespace BrelmotFramework.Ads;

/// <summary>Options for a call to the network, by name.</summary>
public sealed class Param
{
    public Dictionary<string, object?> Params { get; } = [];

    public void SetPara(string key, object? value) => Params.Add(key, value);

    public T? GetPara<T>(string key) => Params.TryGetValue(key, out var value) ? (T?)value : default;
}
