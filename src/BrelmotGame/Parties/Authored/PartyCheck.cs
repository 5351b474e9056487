/*
 * Audits the party content, so that random draws and lookups by id during a party have something
 * to find. Check walks the parties, themes, event libraries, stock lines and showpieces in turn,
 * leaving the larger groups to helper methods. Ids are resolved across tables: a party's themes in
 * PartyChatDatabase, a room's triggers in PartyEventDatabase, a theme's skills in
 * FemaleSkillsDatabase. Findings go to ContentAudit.Require with the object concerned and a
 * message, and nothing is returned.
 */
using BrelmotGame.Exams;
using BrelmotGame.Items;
using BrelmotGame.Parties.Rooms;

namespace BrelmotGame.Parties.Authored;

/// <summary>Whatever a party draws from is there to be drawn.</summary>
public sealed class PartyCheck : IContentCheck
{
    private const int TopicsOffered = 3;
    private const int FewestOpenToAll = 7;
    private const int LargestCompany = 30;

    public void Check(ContentAudit content)
    {
        var parties = content.Get<PartyDatabase>().Tables;
        // A party counts only if it is open to both sexes and its ages cover 13 to 60. A range of
        // 10 to 70 counts, one of 14 to 80 doesn't.
        content.Require(
            parties.Count(party => party is { GenderSpecial: GenderSpecial.Neutral, AgeRange: { x: <= 13, y: >= 60 } })
                >= FewestOpenToAll,
            parties,
            "invitations are drawn blindly, so seven parties must be open to nearly everyone"
        );
        parties.ForEach(party => CheckParty(content, party));
        content.Get<PartyChatDatabase>().Tables.ForEach(theme => CheckTheme(content, theme));
        foreach (var library in content.Get<PartyEventDatabase>().Tables)
        {
            content.Require(library.PartyEventConfigs.Count > 0, library, "a library needs events");
            foreach (var happening in library.PartyEventConfigs)
                content.Require(happening.Option.Count > 0, happening, "an event without options hangs the room");
        }
        CheckLines(content, content.Get<DescriptionDatabase>().PartyMessageConfig);

        var items = content.Get<ItemDatabase>();
        // A kind passes as soon as the item database yields one row for it.
        foreach (var kind in Showpieces.Kinds)
            content.Require(kind.Rows(items).Any(), items, $"guests have no {kind.Name} to show");
    }

    private static void CheckParty(ContentAudit content, PartyConfig party)
    {
        content.Require(party.MainPartyTheme.Count >= TopicsOffered, party, "a party needs three main themes");
        // Sub themes of weight 0 are allowed as long as one has a positive weight, since a
        // weighted draw needs something to land on.
        content.Require(party.SubPartyTheme.Exists(sub => sub.Weight > 0), party, "a party needs a sub theme");
        content.Require(party.AgeRange.x <= party.AgeRange.y, party, "the ages run backwards");
        // Main themes are bare ids and sub themes carry a weight, so both are reduced to ids and
        // looked up in one pass.
        foreach (var id in party.MainPartyTheme.Concat(party.SubPartyTheme.Select(sub => sub.Id)))
            content.Require(content.Get<PartyChatDatabase>().FindThemeConfig(id) != null, party, $"no theme {id}");

        content.Require(party.Locations.Count > 0, party, "a party needs a location");
        foreach (var location in party.Locations)
        {
            var rooms = location.PartyRoomConfigs;
            content.Require(location.MaxCount.x <= location.MaxCount.y, location, "the counts run backwards");
            // This compares the order of the enum, so Middle, Big and Oversized pass, and
            // reordering RoomSize would change the rule. A location without rooms fails here too.
            content.Require(
                rooms.Exists(room => room.RoomSize >= RoomSize.Middle),
                location,
                "a location needs a room large enough for guests to show items"
            );
            foreach (var id in rooms.SelectMany(room => room.PartyEventTriggers).Select(t => t.EventLibrary))
                content.Require(
                    content.Get<PartyEventDatabase>().FindLibrary(id) != null,
                    location,
                    $"no library {id}"
                );
        }
    }

    private static void CheckTheme(ContentAudit content, PartyThemeConfig theme)
    {
        content.Require(theme.Chats.Count > 0, theme, "a theme needs chats");
        foreach (var id in theme.MatchFemaleSkill.Select(match => match.SkillId))
            content.Require(content.Get<FemaleSkillsDatabase>().FindFemaleSkill(id) != null, theme, $"no skill {id}");
        foreach (var chat in theme.Chats)
        {
            // TrueForAll is true for an empty list, so the count has to be tested separately.
            // NpcReply is not required, so a chat may go without answers from other guests.
            content.Require(
                chat.PlayerReply.Count > 0 && chat.PlayerReply.TrueForAll(reply => reply.Replies.Count > 0),
                chat,
                "the player needs replies, and the host an answer to each"
            );
        }
    }

    private static void CheckLines(ContentAudit content, PartyMessageConfig lines)
    {
        // Reflection finds the pools, so a list or dictionary property added to PartyMessageConfig
        // is checked with no change here. CanWrite leaves out the static Lines, which has no
        // setter.
        foreach (var pool in typeof(PartyMessageConfig).GetProperties())
        {
            // A dictionary is judged by its number of keys, not by the lists under them.
            var isEmpty = pool.CanWrite && pool.GetValue(lines) is System.Collections.ICollection { Count: 0 };
            content.Require(!isEmpty, lines, $"{pool.Name} needs lines");
        }
        // Every whole value is tried, both ends included, so a gap between two bands is found:
        // bands of 0 to 3 and 5 to 8 would leave 4 without a verdict. A band without lines doesn't
        // count as cover.
        for (var value = Appraisals.Values.x; value <= Appraisals.Values.y; value++)
        {
            var isCovered = lines.AppraisalMessage.Exists(band => band.Range.IsInRange(value) && band.Lines.Count > 0);
            content.Require(isCovered, lines.AppraisalMessage, $"no verdict for an appraisal of {value}");
        }
        // Runs from an empty room to 30 guests. For a number that no ending fits, Farewell would
        // give only the excuse without a second half.
        for (var guests = 0; guests <= LargestCompany; guests++)
        {
            var isCovered = lines.SubLeaveMessage.Exists(ending => Condition.CalcExpression(guests, ending.Guests));
            content.Require(isCovered, lines.SubLeaveMessage, $"no farewell for a room of {guests}");
        }
    }
}
