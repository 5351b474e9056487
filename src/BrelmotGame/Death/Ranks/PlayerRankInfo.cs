using System.Text.Json;

namespace BrelmotGame.Death.Ranks;

/// <summary>The server's reply for one list: three columns, the best life first.</summary>
public sealed class PlayerRankInfo
{
    private const int LargestJson = 1_000_000;
    private const int MostRows = 1_000;

    /// <summary>The id of the account that uploaded each life.</summary>
    public string?[]? Guid { get; set; }

    /// <summary>The uploader's name, then "#" and something that makes it the life's key.</summary>
    public string?[]? Name { get; set; }
    public string?[]? Score { get; set; }

    /// <summary>The rows that all three columns reach; none when the text is no such reply.</summary>
    public static List<RankedLife> Read(string json)
    {
        try
        {
            if (
                json.Length <= LargestJson
                && Utility.Json.ToObject<PlayerRankInfo>(json) is { Guid: { } ids, Name: { } keys, Score: { } scores }
            )
                return
                [
                    .. ids.Zip(keys, scores)
                        .Take(MostRows)
                        .Select(row => new RankedLife(row.First ?? "", row.Second ?? "", row.Third ?? "")),
                ];
        }
        catch (JsonException error)
        {
            Log.Warning(error.Message);
        }
        return [];
    }
}

public sealed record RankedLife(string PlayerId, string Key, string Score)
{
    public string Name => Key.LastIndexOf('#') is >= 0 and var end ? Key[..end] : Key;
}
