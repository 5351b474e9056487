using BrelmotGame.Parties.Authored;

namespace BrelmotGame.Parties;

/// <summary>One of the year's gatherings: its rooms, and the topic points that the player earns and spends there.</summary>
[Saved]
public sealed class Party(int partyPoint)
{
    private const double MostRoomsClosed = 0.7;

    public int Id { get; init; }
    public string Name { get; init; } = "";
    public string Location { get; init; } = "";
    public string KeyWords { get; init; } = "";

    /// <summary>It may start below 0; the first change brings it within bounds.</summary>
    public OnIntChanged PartyPoint { get; } = new(partyPoint, 0, int.MaxValue);

    /// <summary>Every point earned, spent or not.</summary>
    public int TotalGetPartyPoint { get; private set; }
    public List<int> MainTheme { get; init; } = [];
    public List<PartyThemeWeight> SubTheme { get; init; } = [];
    public List<PartyRoom> PartyRooms { get; init; } = [];
    public bool HasJoin { get; set; }
    public bool IsGetAInvitation { get; set; }
    public required PersonInfo SelfInfo { get; init; }
    public bool IsClose { get; set; }

    /// <summary>The party that the player is at, or null. It lasts only while the player stays.</summary>
    public static Party? Current
    {
        get => Stage.Current.Shared<Whereabouts>().Party;
        set => Stage.Current.Shared<Whereabouts>().Party = value;
    }

    public IEnumerable<PersonInfo> Guests => PartyRooms.SelectMany(room => room.PersonDic);

    /// <summary>Nobody is left in an open room, or most rooms have broken up.</summary>
    public bool HasRunDry =>
        PartyRooms.TrueForAll(room => room.IsClosed || room.PersonDic.Count == 0)
        || (double)PartyRooms.Count(room => room.IsClosed) / PartyRooms.Count > MostRoomsClosed;

    /// <summary>What the evening does to the player's mood: five for every ten points earned, after the first ten.</summary>
    public int MoodOnLeaving => 5 * (int)MathF.Ceiling((TotalGetPartyPoint - 10) / 10f);

    /// <summary>The player goes home, in the mood that the evening left.</summary>
    public void SeeOff() => Life.Instance.Self.Mood.Modify(MoodOnLeaving);

    /// <summary>Seats a newcomer in one of the rooms that have company.</summary>
    public void Join(Person person)
    {
        if (Guests.All(guest => guest.Person != person))
            Chance.OneOf(PartyRooms.Where(room => room.PersonDic.Count > 0))?.Join(new PersonInfo(person));
    }

    /// <summary>Brings a guest over from another room, whether or not there is space.</summary>
    public void ChangeRoom(Person person, PartyRoom room)
    {
        foreach (var other in PartyRooms)
        {
            if (other == room || other.Find(person) is not { } guest)
                continue;
            other.PersonDic.Remove(guest);
            room.PersonDic.Add(guest);
            guest.Status = PartyRoomStatus.Wait;
            return;
        }
    }

    public void RemovePerson(Person person) =>
        PartyRooms.ForEach(room => room.PersonDic.RemoveAll(guest => guest.Person == person));

    public List<PersonInfo> GetFriends() => [.. Guests.Where(guest => guest.Person.IsFriends())];

    public void ModifyPartyPoint(int value)
    {
        TotalGetPartyPoint += Math.Max(0, value);
        PartyPoint.Modify(value);
    }
}
