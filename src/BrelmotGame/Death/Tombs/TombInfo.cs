using System.Text.Json;
using BrelmotGame.Careers;
using BrelmotGame.Marriage;

namespace BrelmotGame.Death.Tombs;

/// <summary>
/// A finished life. Tomb files, the life's own copy and the rank server all hold it as JSON, by these names and in
/// this order. One that was read may come from anyone, and any text in it may be missing.
/// </summary>
public sealed class TombInfo
{
    /// <summary>In characters or bytes of JSON; several times what the longest life writes.</summary>
    public const int LargestJson = 8_000_000;

    public string? PlayerId { get; set; }

    /// <summary>The name under which the life stands in the rank lists.</summary>
    public string? SaveName { get; set; }
    public string? SaveTime { get; set; }
    public Avatar? Avatar { get; set; }
    public string? Name { get; set; }
    public string? NativePlace { get; set; }
    public string? StyleName { get; set; }
    public string? BornTime { get; set; }
    public string? DeadTime { get; set; }
    public string? FameRank { get; set; }
    public int DeadAge { get; set; }

    /// <summary>The purse at death, in copper.</summary>
    public long Worth { get; set; }
    public long ConcubineCount { get; set; }
    public long CricketBattleWinCount { get; set; }
    public long WhorehouseConsumption { get; set; }
    public long NumberOfPrey { get; set; }
    public string? Husband { get; set; }
    public string? Wife { get; set; }
    public List<string> ConcubinesList
    {
        get;
        set => field = value ?? [];
    } = [];
    public List<string> ChildrenList
    {
        get;
        set => field = value ?? [];
    } = [];
    public List<string> GrandsonsList
    {
        get;
        set => field = value ?? [];
    } = [];
    public float Mood { get; set; }
    public float Virtue { get; set; }
    public CareerPath? Career { get; set; }
    public string? LifeSummary { get; set; }
    public List<string> HistoryRecord
    {
        get;
        set => field = value ?? [];
    } = [];

    /// <summary>Null when the text is no such record.</summary>
    public static TombInfo? FromJson(string? json)
    {
        try
        {
            return json is { Length: > 0 and <= LargestJson } ? Utility.Json.ToObject<TombInfo>(json) : null;
        }
        catch (JsonException error)
        {
            Log.Warning(error.Message);
            return null;
        }
    }

    public string ToJson() => Serialize.SerializeObject(this);
}
