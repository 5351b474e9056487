using BrelmotGame.Parties.Rooms;

namespace BrelmotGame.Parties;

// How guests come and go.
public sealed partial class PartyRoom
{
    private const int DriftStepPercent = 5;
    private const int WanderPercent = 10;

    /// <summary>The chance of each guest's leaving when a room sinks to that fraction of its liveliness.</summary>
    public static double DriftChance(float liveliness) =>
        liveliness >= 0.5f ? 0 : Math.Clamp(0.3 - liveliness / 2, 0.05, 0.25);

    public void Spend(Vector2Int cost) => ModifyLife(-cost.Random());

    public void ModifyLife(int value)
    {
        var before = Step();
        Life.Modify(value);
        var chance = DriftChance(LifePercentage);
        if (Step() >= before || chance == 0)
            return;

        Log.Debug($"{Name}: {chance}");
        // A departure costs liveliness too, so a pass within this one may already have taken a guest away.
        foreach (var guest in RandomPersonDic.Where(PersonDic.Contains))
        {
            if (Utility.Random.Probability(chance))
                Move(guest);
        }

        float Step() => MathF.Ceiling(Life.Value * 100f / OriginalLife / DriftStepPercent);
    }

    /// <summary>A room in full swing, neither fresh nor spent, may draw a guest from another.</summary>
    public void ComeIn()
    {
        if (LifePercentage is < 0.2f or > 0.8f || IsFull())
            return;
        var percent = PersonDic.Count switch
        {
            0 => 30,
            <= 2 => 20,
            <= 4 => 10,
            _ => 5,
        };
        if (Chance.Percent(percent) && Chance.OneOf(OtherRooms(needCompany: true)) is { } room)
            Join(room.PersonDic.GetRandom());
    }

    public void Join(PersonInfo info)
    {
        if (Party.Current is { } party)
            party.ChangeRoom(info.Person, this);
        else
            PersonDic.Add(info);
        Visit?.Greet(info);
    }

    /// <summary>An idle guest may wander off.</summary>
    public void Move()
    {
        if (LifePercentage >= 0.1f && Chance.OneOf(IdleGuests) is { } guest && Chance.Percent(WanderPercent))
            Move(guest);
    }

    /// <summary>Sends a guest off to other company, after a farewell if the player is here to hear it.</summary>
    public void Move(PersonInfo info)
    {
        if (Visit is { } visit)
            visit.SayFarewell(info, () => Depart(info, needCompany: true));
        else
            Depart(info, needCompany: true);
    }

    /// <summary>Sends a guest off at once, to any open room.</summary>
    public void Leave(PersonInfo info) => Depart(info, needCompany: false);

    private IEnumerable<PartyRoom> OtherRooms(bool needCompany) =>
        CurrentParty.PartyRooms.Where(room =>
            room != this && !room.IsClosed && (!needCompany || room.PersonDic.Count > 0)
        );

    /// <summary>A guest who finds no room, or a full one, goes home.</summary>
    private void Depart(PersonInfo info, bool needCompany)
    {
        if (!PersonDic.Remove(info))
            return;
        if (Chance.OneOf(OtherRooms(needCompany)) is { } next)
        {
            if (!next.IsFull())
            {
                next.PersonDic.Add(info);
                info.Status = PartyRoomStatus.Wait;
            }
            Spend(RoomCosts.NPCMoveOrLeaveItemCost);
        }
        Log.Debug(needCompany ? "流动" : "离开");
        Visit?.NoteDeparture(info);
    }
}
