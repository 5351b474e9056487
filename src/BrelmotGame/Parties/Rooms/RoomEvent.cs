/*
 * Keeps an event's config with the option chosen for it, which RoomVisit.TriggerEvent waits for.
 */
using BrelmotGame.Parties.Authored;

namespace BrelmotGame.Parties.Rooms;

/// <summary>An event card in a room's history.</summary>
public sealed class RoomEvent(PartyEventConfig config)
{
    public PartyEventConfig Config { get; } = config;
    public PartyOptionConfig? Chosen { get; private set; }

    public void Choose(PartyOptionConfig option)
    {
        // The first choice stands, so results are applied once.
        if (Chosen is not null)
            return;
        Chosen = option;
        Life.Instance.Self.MyInfluence.Apply(option.Results);
    }
}
