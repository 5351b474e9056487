/*
 * Stores uploaded records as JSON files and answers ranking and detail requests from them. Nothing
 * is cached: each request reads the folder again through Tombs, which fixes the order and gives
 * each record its key. A ranking hands out those keys, and Detail finds a record by one of them.
 */
using System.Net;
using System.Numerics;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using BrelmotFramework.Saving;

namespace BrelmotFramework.Network.Local;

/// <summary>Ranks the tomb records uploaded on this computer. It invents no rivals.</summary>
internal sealed class LocalRankServer(string folder)
{
    private const int ListLength = 100;
    private const int IdLength = 12;

    /// <summary>
    /// Maps each ranking a client may ask for to the record member that holds its score. A type not
    /// listed here is refused.
    /// </summary>
    private static readonly Dictionary<string, string> s_ScoreMembers = new()
    {
        ["AgeRank"] = "DeadAge",
        ["WorthRank"] = "Worth",
        ["ConcubineCountRank"] = "ConcubineCount",
        ["CricketBattleWinCountRank"] = "CricketBattleWinCount",
        ["WhorehouseConsumptionRank"] = "WhorehouseConsumption",
        ["NumberOfPreyRank"] = "NumberOfPrey",
    };

    public WebReply Store(string json)
    {
        // Only a JSON object is stored; an array, a bare value or broken text is refused.
        if (Parse(json) is null)
            return WebReply.Refused(HttpStatusCode.BadRequest);

        // Named by its digest, a record that is sent twice is ranked once.
        var id = Utility.MD5.Encrypt(json)[..IdLength];
        SafeFile.Write(Path.Combine(folder, $"{id}.json"), Encoding.UTF8.GetBytes(json));
        return WebReply.Ok();
    }

    public WebReply Rank(string rankType)
    {
        if (!s_ScoreMembers.TryGetValue(rankType, out var member))
            return WebReply.Refused(HttpStatusCode.BadRequest);

        // OrderByDescending is stable, so equal scores keep the order that Tombs gave them. ToList
        // fixes the result, since the three columns below each walk it.
        var best = Tombs().OrderByDescending(tomb => tomb.Score(member)).Take(ListLength).ToList();
        // The columns run in parallel: entry n of each belongs to the same record.
        var columns = new Dictionary<string, IEnumerable<string>>
        {
            ["Guid"] = best.Select(tomb => $"{tomb.Record["PlayerId"]}"),
            ["Name"] = best.Select(tomb => tomb.Key),
            ["Score"] = best.Select(tomb => $"{tomb.Score(member)}"),
        };
        return WebReply.Ok(Utility.Json.ToJson(columns));
    }

    /// <summary>
    /// The key is the one sent in the "Name" column, such as "Ann#" followed by the twelve
    /// characters of the file name. It must match exactly.
    /// </summary>
    public WebReply Detail(string key) =>
        Tombs().FirstOrDefault(tomb => tomb.Key == key) is { } found
            ? WebReply.Ok(found.Record.ToJsonString())
            : WebReply.Refused(HttpStatusCode.NotFound);

    /// <summary>
    /// The records in an order that does not hang on the account's fresh id, which the file names are drawn from,
    /// so that equal scores rank alike on every computer and in every run.
    /// </summary>
    private IEnumerable<Tomb> Tombs() =>
        Directory
            .CreateDirectory(folder)
            .GetFiles("*.json")
            .Select(file =>
                Parse(File.ReadAllText(file.FullName)) is { } record
                    ? new Tomb($"{record["SaveName"]}#{Path.GetFileNameWithoutExtension(file.Name)}", record)
                    : null
            )
            .OfType<Tomb>()
            .OrderBy(tomb => tomb.WithoutAccount, StringComparer.Ordinal)
            .ThenBy(tomb => tomb.Key, StringComparer.Ordinal);

    /// <summary>
    /// Null stands for both malformed JSON and JSON that is not an object; Tombs skips such files.
    /// </summary>
    private static JsonObject? Parse(string json)
    {
        try
        {
            return JsonNode.Parse(json) as JsonObject;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private sealed record Tomb(string Key, JsonObject Record)
    {
        /// <summary>
        /// Computed once per tomb and used only for sorting.
        /// </summary>
        public string WithoutAccount { get; } = WithoutMember(Record, "PlayerId");

        /// <summary>
        /// BigInteger has no upper limit to overflow. A missing member or a fraction such as 12.5
        /// does not parse and scores 0.
        /// </summary>
        public BigInteger Score(string member) => BigInteger.TryParse($"{Record[member]}", out var score) ? score : 0;

        private static string WithoutMember(JsonObject record, string member)
        {
            // The copy keeps PlayerId in the record itself, which Rank and Detail still send.
            var copy = record.DeepClone().AsObject();
            copy.Remove(member);
            return copy.ToJsonString();
        }
    }
}
