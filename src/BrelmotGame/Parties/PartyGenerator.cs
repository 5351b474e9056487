/*
 * Turns party configs into parties. DrawInvitations picks some kinds at random and adds a
 * generated party for each to the player's life. Generate draws a location, queues up the guests,
 * and lets MakeRoom seat them room by room from that one queue, so early rooms fill first and
 * later ones may stay empty. Guests still queued after the last room are dropped.
 */
using BrelmotGame.Exams;
using BrelmotGame.Parties.Authored;

namespace BrelmotGame.Parties;

/// <summary>Draws the year's invitations and fills a party with rooms and guests.</summary>
public static class PartyGenerator
{
    private const int MostInvitations = 3;
    private const int FriendsComePercent = 25;

    private static Person Player => Life.Instance.Self;

    /// <summary>
    /// Rounds up, within 0 to 3. An eq of 30 gives a man 30 / 25 = 1.2, so 2, and a woman 30 / 30 +
    /// 1 = 2; at 0 he gets none and she gets one.
    /// </summary>
    public static int InvitationCount(Gender gender, float eq) =>
        (int)MathF.Ceiling(Math.Clamp(gender == Gender.Male ? eq / 25 : eq / 30 + 1, 0, MostInvitations));

    /// <summary>Once a year, and without regard to who would be let in.</summary>
    public static void DrawInvitations()
    {
        if (!Life.Instance.YearData.IsFirstDoSomething(YearKeys.ChooseParty))
            return;
        var kinds = Utility
            .Random.Shuffled(DataBase.GetDatabase<PartyDatabase>().Tables)
            .Take(InvitationCount(Player.Gender, Player.Eq.Value));
        Life.Instance.Party.AddRange(kinds.Select(kind => Generate(kind, isOpen: true)));
    }

    /// <param name="isOpen">Whether any guests come.</param>
    public static Party Generate(PartyConfig config, bool isOpen)
    {
        var location = config.Locations.GetRandom();
        // MaxCount bounds the strangers alone; friends come on top of it.
        var guests = new Queue<PersonInfo>(isOpen ? DrawGuests(config, location.MaxCount.Random()) : []);
        return new Party(StartingPoints(Player))
        {
            Id = config.Id,
            Name = config.Name,
            KeyWords = config.KeyWords,
            Location = location.Name,
            PartyRooms = location.PartyRoomConfigs.ConvertAll(room => MakeRoom(room, config, guests)),
            MainTheme = config.MainPartyTheme,
            SubTheme = config.SubPartyTheme,
            SelfInfo = new PersonInfo(Player),
        };
    }

    /// <summary>
    /// Looks of 80 give a man 12 points over his draw, and a woman 10 over hers. Her share can go
    /// below 0: at 20 it is 5 - 10 = -5.
    /// </summary>
    private static int StartingPoints(Person player)
    {
        if (player.Gender == Gender.Male)
            return Chance.Between(0, 15) + (int)(player.Looks.Value * 0.15);
        // A missing skill and one at level 0 both fall to the plain draw; level 2 gives 10 plus 5
        // to 10.
        var ease = player.GetFemaleSkill(FemaleSkill.ConversationId) is { Level: >= 1 and var level }
            ? 5 * level + Chance.Between(5, 10)
            : Chance.Between(0, 15);
        return ease + (int)(player.Looks.Value * 0.25 - 10);
    }

    private static List<PersonInfo> DrawGuests(PartyConfig config, int strangers)
    {
        var guests = new List<Person>();
        if (Chance.Percent(FriendsComePercent))
        {
            var friends = Player.Friends.Where(friend =>
                config.Suits(friend) && !friend.IsDeath && friend.IsInSameCityOfSelf
            );
            guests.AddRange(Utility.Random.Shuffled(friends).Take(Chance.Between(1, 2)));
        }
        for (var i = 0; i < strangers; i++)
        {
            // Tossed anew for each stranger at a neutral party; otherwise all are of the one
            // gender.
            var isMan = config.GenderSpecial switch
            {
                GenderSpecial.Neutral => Chance.Percent(50),
                var only => only == GenderSpecial.Male,
            };
            var gender = isMan ? Gender.Male : Gender.Female;
            guests.Add(new Person(gender, config.AgeRange.Random(), needInitLife: true, isInSameCity: true));
        }
        // Mixes the friends in, who would otherwise be first in the queue and share the first
        // room.
        return Utility.Random.Shuffled(guests.Select(person => new PersonInfo(person)));
    }

    private static PartyRoom MakeRoom(PartyRoomConfig config, PartyConfig party, Queue<PersonInfo> unseated)
    {
        var (thirdOfLife, seats) = Measures(config.RoomSize);
        var theme = DataBase.GetDatabase<PartyChatDatabase>().FindThemeConfig(party.MainPartyTheme.GetRandom());
        // Life is three times the drawn third: 40 drawn for a small room makes a life of 120.
        var room = new PartyRoom(3 * thirdOfLife.Random(), seats.y, theme)
        {
            Name = config.Name,
            PartyEventTriggers = [.. config.PartyEventTriggers.OrderByDescending(trigger => trigger.Trigger)],
        };
        // Stops at the drawn share or when the queue runs out: with a share of 3 and two guests
        // left, two are seated.
        for (var share = seats.Random(); share > 0 && unseated.TryDequeue(out var guest); share--)
            room.PersonDic.Add(guest);
        return room;
    }

    /// <summary>The most guests that a room starts with is also its capacity.</summary>
    private static (Vector2Int ThirdOfLife, Vector2Int Guests) Measures(RoomSize size) =>
        size switch
        {
            RoomSize.Tiny => ((10, 20), (2, 3)),
            RoomSize.Small => ((35, 56), (2, 4)),
            RoomSize.Middle => ((70, 106), (3, 6)),
            RoomSize.Big => ((115, 160), (4, 8)),
            RoomSize.Oversized => ((170, 193), (6, 10)),
            _ => throw new ArgumentOutOfRangeException(nameof(size)),
        };
}
