/*
 * Lets trees, events and rows check, create and open parties, and act on the one in progress.
 * GenerateParty turns an id into a party that InviteToParty can later open from a variable. The
 * other two results reach the game through the static current visit or party, so they do nothing
 * when there is none.
 */
using BrelmotGame.Events.Checks;
using BrelmotGame.Parties.Authored;
using BrelmotGame.Parties.Rooms;
using BrelmotGame.Parties.Screens;

namespace BrelmotGame.Parties;

/// <summary>The party that a tree can speak of, and the results of events and rows that open one or act inside it.</summary>
public static class PartyWords
{
    public static readonly ArgumentCheck PartyExists = ArgumentCheck.Of<PartyPara>(
        (party, content) =>
            content.Get<PartyDatabase>().FindPartyConfig(party.Id) is null ? $"unknown party {party.Id}" : null
    );

    [MethodConfig]
    public static Party? GenerateParty(this Variable variable, PartyPara party)
    {
        if (DataBase.GetDatabase<PartyDatabase>().FindPartyConfig(party.Id) is { } config)
            return ChoosePartyPanel.GenerateParty(config, party.IsOpen);
        // An unknown id is logged and gives null, so callers must cope with having no party.
        Log.Error($"No party has the id {party.Id}");
        return null;
    }

    [MethodConfig(MethodConfigType.Event)]
    public static void InviteToParty(
        this Influence influence,
        DataVar partyVar,
        [WholePerson] List<DataVar> joinPersons
    )
    {
        // A variable that holds no party is passed over silently, and entries that are not persons
        // drop out of the guest list.
        if (partyVar.Value is Party party)
            ChoosePartyPanel.OpenParty(party, [.. joinPersons.Select(person => person.Value).OfType<Person>()]);
    }

    [MethodConfig(MethodConfigType.Database)]
    public static void PartyShowSkill(this Influence influence) => RoomVisit.Current?.ShowShowSkillDialog(isFree: true);

    [MethodConfig(MethodConfigType.Database)]
    public static void ModifyPartyPoint(this Influence influence, int value)
    {
        // A room being visited takes the points first; the party is changed directly only outside
        // a room.
        if (RoomVisit.Current?.Room is { } room)
            room.GetPartyPoint(value);
        else
            Party.Current?.ModifyPartyPoint(value);
    }
}
