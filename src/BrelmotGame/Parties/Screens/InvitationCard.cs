/*
 * Shows one party and decides whether the player may press to go there. The entry check is made
 * once, at construction, for the player together with the companions, and it greys the card and
 * disables the button. Pressing runs Knock, which hands the party, the companions and this card to
 * ChoosePartyPanel or turns the player away.
 */
using BrelmotGame.Parties.Authored;

namespace BrelmotGame.Parties.Screens;

/// <summary>One invitation, greyed when the player or a companion would not be let in.</summary>
public sealed class InvitationCard : Card
{
    private const float PictureSize = 210;

    public InvitationCard(Party party, IReadOnlyList<Person> companions)
        : base(gap: 20, framed: true)
    {
        var config = DataBase.GetDatabase<PartyDatabase>().FindPartyConfig(party.Id);
        // A party without a config counts as not admitting, so the button stays disabled and Knock
        // can rely on config being present.
        var mayEnter = config?.Admits(Player, companions) == true;
        // Holds true for each friend of the player's own gender and false for each other one; the
        // tags below ask only whether either value occurs.
        var friends = party.GetFriends().Select(friend => friend.Person.Gender == Player.Gender).ToList();
        Grey = !mayEnter;

        Add(
            new Row(gap: 32)
            {
                new Medallion(config?.Icon ?? "Icon/Party", PictureSize),
                new Column(gap: 6)
                {
                    Theme.Heading(party.Name),
                    Theme.Note(party.KeyWords).Coloured(Theme.Ochre),
                    Theme.Note(T("地点：{0}", party.Location)),
                    Theme.Note(T("要求：{0}", "???")),
                }.Growing(),
            }
        );
        Add(
            new Row(gap: 16)
            {
                new Flow
                {
                    party.IsGetAInvitation ? new Tag(T("已获邀请"), Theme.Gold) : new Tag(T("未获邀请"), Theme.SoftInk),
                    friends.Contains(true) ? new Tag(T("同性好友"), Theme.Jade) : null,
                    friends.Contains(false) ? new Tag(T("异性好友"), Theme.Indigo) : null,
                }.Growing(),
                TextButton
                    .Small(party.IsGetAInvitation ? T("赴会") : T("登门一试"), Knock)
                    .With(button => button.Enabled = mayEnter),
            }
        );

        void Knock()
        {
            // An invitation is enough by itself; without one the player is checked again, alone,
            // at the moment of pressing.
            if (party.IsGetAInvitation || config!.Admits(Player, []))
                ChoosePartyPanel.OpenParty(party, companions, this);
            else
                PartyDialogs.Tell(T("参加聚会"), T("你被拒之门外"));
        }
    }

    private static Person Player => Life.Instance.Self;
}
