/*
 * Holds the conversation themes, numbers them on loading, and finds one by id, giving null for an
 * unknown id.
 */
namespace BrelmotGame.Parties.Authored;

public sealed class PartyChatDatabase : SerializedDatabase<PartyThemeConfig>
{
    public PartyThemeConfig? FindThemeConfig(int id) => Tables.Find(theme => theme.Id == id);

    public override void OnLoaded() => Number(Tables, (theme, id) => theme.Id = id);
}
