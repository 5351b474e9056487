using BrelmotGame.Parties.Authored;
using BrelmotGame.Parties.Rooms;

namespace BrelmotGame.Parties;

/// <summary>A room of a party. Everything said and done in it spends its liveliness, and at none it breaks up.</summary>
[Saved]
public sealed partial class PartyRoom
{
    public const int UsualSubThemeProbability = 50;

    private const float PointsPerFriendshipWave = 50;
    private const int FriendshipPercent = 10;

    public PartyRoom(int life, int maxPersonCount, PartyThemeConfig? theme)
    {
        Life = new(life, 0, int.MaxValue);
        (OriginalLife, MaxPersonCount, Theme) = (life, maxPersonCount, theme);
    }

    public string Name { get; init; } = "";
    public int OriginalLife { get; }
    public OnIntChanged Life { get; }

    /// <summary>The guests in order of arrival; never the player.</summary>
    public List<PersonInfo> PersonDic { get; init; } = [];
    public PartyRoomStatus Status { get; set; }
    public int MaxPersonCount { get; }
    public bool HasJoin { get; set; }
    public int GetPartyPointInThisRoom { get; private set; }

    /// <summary>Those still to fire, highest first.</summary>
    public List<PartyEventTrigger> PartyEventTriggers { get; init; } = [];
    public int PartyThemeId { get; private set; }
    public int SubThemeProbability { get; set; } = UsualSubThemeProbability;

    /// <summary>Setting null leaves it as it is.</summary>
    public PartyThemeConfig? Theme
    {
        get => DataBase.GetDatabase<PartyChatDatabase>().FindThemeConfig(PartyThemeId);
        set => PartyThemeId = value?.Id ?? PartyThemeId;
    }

    public float LifePercentage => (float)Life.Value / OriginalLife;
    public List<PersonInfo> RandomPersonDic => Utility.Random.Shuffled(PersonDic);
    public IEnumerable<PersonInfo> IdleGuests => PersonDic.Where(guest => guest.IsIdle);
    public bool IsClosed => Status == PartyRoomStatus.Close;

    private static Party CurrentParty =>
        Party.Current ?? throw new InvalidOperationException("The player is at no party.");

    /// <summary>The player's stay, while it is in this room.</summary>
    private RoomVisit? Visit => IsCurrentRoom() ? RoomVisit.Current : null;

    public bool IsFull() => PersonDic.Count >= MaxPersonCount;

    public bool IsCurrentRoom() => RoomVisit.Current?.Room == this;

    public PersonInfo? Find(Person person) => PersonDic.Find(guest => guest.Person == person);

    /// <summary>Takes up the next side topic, each less likely than the last, or goes back to a main one.</summary>
    public void ChangeTheme(Party party)
    {
        var themes = DataBase.GetDatabase<PartyChatDatabase>();
        if (
            Chance.Percent(SubThemeProbability)
            && GameUtility.WeightToProbability(sub => sub.Weight, party.SubTheme) is { } drawn
            && themes.FindThemeConfig(drawn.Id) is { } subTheme
        )
            (Theme, SubThemeProbability) = (subTheme, SubThemeProbability - 10);
        else
            (Theme, SubThemeProbability) = (
                themes.FindThemeConfig(party.MainTheme.GetRandom()),
                UsualSubThemeProbability
            );
    }

    /// <summary>Earns the player topic points. Each new fifty of them may move guests to seek a friendship.</summary>
    public void GetPartyPoint(int value)
    {
        var before = Waves();
        GetPartyPointInThisRoom += value;
        if (Waves() > before)
        {
            foreach (var guest in RandomPersonDic)
            {
                if (!Chance.Percent(FriendshipPercent) || !guest.CanBefriend)
                    continue;
                FriendshipRequest.Show(guest);
                Spend(RoomCosts.NPCSelfIntroductionCost);
            }
        }
        CurrentParty.ModifyPartyPoint(value);

        float Waves() => MathF.Ceiling(GetPartyPointInThisRoom / PointsPerFriendshipWave);
    }
}
