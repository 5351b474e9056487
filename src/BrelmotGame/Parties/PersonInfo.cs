namespace BrelmotGame.Parties;

/// <summary>One person's presence at a party. A stranger is not registered in the life until befriended.</summary>
[Saved]
public sealed class PersonInfo(Person person)
{
    public Person Person { get; } = person;

    /// <summary>Whether the player knows who this is.</summary>
    public bool IsKnow { get; set; } = HasNoTie(person) is false;
    public int GiftGivingFailuresTimes { get; set; }
    public int NumberOfGiftsReceived { get; set; }
    public PartyRoomStatus Status { get; set; }

    public bool IsIdle => Status == PartyRoomStatus.Wait;

    /// <summary>Only someone who is nothing else to the player can become a friend.</summary>
    public bool CanBefriend => HasNoTie(Person);

    public string GetName() => IsKnow ? Markup.Escape(Person.Name) : T("？？？");

    public string GetIdentityAndName() => IsKnow ? Markup.Escape(Person.GetIdentityAndName()) : T("？？？");

    public string GetIdentity() => IsKnow ? Person.GetIdentity() : T("暂时未知");

    public void Befriend()
    {
        if (!CanBefriend)
            return;
        var life = Life.Instance;
        if (life.FindPerson(Person.Id) != Person)
            life.PutInto(Person);
        Person.Appellation = Appellation.Friend;
        life.Self.AddFriend(Person);
        Person.Relationship.Modify(1);
        IsKnow = true;
    }

    private static bool HasNoTie(Person person) => person.Appellation is Appellation.None or Appellation.Stranger;
}
