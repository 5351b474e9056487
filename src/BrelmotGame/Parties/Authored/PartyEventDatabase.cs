/*
 * Holds the libraries of events that a room's PartyEventTrigger names by id, and numbers both the
 * libraries and their events on loading.
 */
namespace BrelmotGame.Parties.Authored;

public sealed class PartyEventDatabase : SerializedDatabase<PartyEventLibrary>
{
    public PartyEventLibrary? FindLibrary(int id) => Tables.Find(library => library.Id == id);

    public override void OnLoaded()
    {
        Number(Tables, (library, id) => library.Id = id);
        // Each library's events are numbered in a separate call, so an event's Id only identifies
        // it together with its library.
        foreach (var library in Tables)
            Number(library.PartyEventConfigs, (happening, id) => happening.Id = id);
    }
}

public sealed class PartyEventLibrary
{
    public int Id { get; set; }
    public string Name { get; set; } = "";
    public List<PartyEventConfig> PartyEventConfigs { get; set; } = [];
}
