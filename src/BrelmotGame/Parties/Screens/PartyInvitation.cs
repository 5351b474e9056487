namespace BrelmotGame.Parties.Screens;

/// <summary>An invitation to a party, offered on the screen of a friend who is fond enough of the player.</summary>
public static class PartyInvitation
{
    private const int FromAge = 13;

    public static readonly Interaction OnTheirScreen = new(
        "InviteParty",
        20,
        Source("邀请聚会"),
        person =>
            person.IsFriends() && person.Age >= FromAge && person.Relationship.Value > Constant.Value.AtFirstSight,
        (person, screen) => PanelControl.SwitchPanel<ChoosePartyPanel>(screen, party => party.Invite([person]))
    );
}
