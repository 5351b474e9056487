using BrelmotGame.Parties.Rooms;
using BrelmotGame.Parties.Screens;

namespace BrelmotGame.Parties;

/// <summary>The results of events and rows that open a party, or act inside one.</summary>
public static class PartyWords
{
    [MethodConfig(MethodConfigType.Event)]
    public static void InviteToParty(
        this Influence influence,
        DataVar partyVar,
        [WholePerson] List<DataVar> joinPersons
    )
    {
        if (partyVar.Value is Party party)
            ChoosePartyPanel.OpenParty(party, [.. joinPersons.Select(person => person.Value).OfType<Person>()]);
    }

    [MethodConfig(MethodConfigType.Database)]
    public static void PartyShowSkill(this Influence influence) => RoomVisit.Current?.ShowShowSkillDialog(isFree: true);

    [MethodConfig(MethodConfigType.Database)]
    public static void ModifyPartyPoint(this Influence influence, int value)
    {
        if (RoomVisit.Current?.Room is { } room)
            room.GetPartyPoint(value);
        else
            Party.Current?.ModifyPartyPoint(value);
    }
}
