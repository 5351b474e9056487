/*
 * Holds the kinds of party, numbers them on loading, and finds one by id, or null.
 */
namespace BrelmotGame.Parties.Authored;

public sealed class PartyDatabase : SerializedDatabase<PartyConfig>
{
    public PartyConfig? FindPartyConfig(int id) => Tables.Find(party => party.Id == id);

    public override void OnLoaded() => Number(Tables, (party, id) => party.Id = id);
}
