using BrelmotGame.Events;
using BrelmotGame.Marriage.Matchmaking;
using static BrelmotFramework.Runtime.Utility.Random;

namespace BrelmotGame.Marriage.Wedding;

/// <summary>The player's wedding, in the year agreed at the betrothal or the first one free after it.</summary>
[Saved]
public sealed class Marry(int triggerAge, int personId, MatchmakerOrder order) : FamilyEvent
{
    private const int ChestPercent = 60;

    public int TriggerAge { get; set; } = triggerAge;
    public int PersonId { get; set; } = personId;

    /// <summary>The betrothed's birth order.</summary>
    public MatchmakerOrder MatchmakerOrder { get; set; } = order;

    protected override bool HasLapsed => Spouse is not { IsDeath: false } || Player.m_Lover != PersonId;

    private Person? Spouse => Life.FindPerson(PersonId);

    // Leaving for another province breaks off the betrothal, and the wedding with it.
    public override bool EndsOnLeavingHome => true;

    /// <summary>Engages the player, if both are free to be, and sets the wedding some years ahead.</summary>
    public static void Betroth(Person betrothed, MatchmakerOrder order, int years)
    {
        if (!Player.IsMarriageable || !betrothed.IsMarriageable)
            return;
        betrothed.EnsureRegistered();
        Player.RemoveFriend(betrothed);
        Player.SetLover(betrothed, Title(betrothed));
        betrothed.SetLover(Player, Title(Player));
        Life.EventInfo.Add(new Marry(Player.Age + years, betrothed.Id, order));

        static Appellation Title(Person person) =>
            person.Gender == Gender.Male ? Appellation.Fiancé : Appellation.Fiancée;
    }

    public int HowManyYearsTheEventWillTrigger() => TriggerAge - Player.Age;

    public override bool Conditions() => Player.Age >= TriggerAge && Player.IsAdult && Spouse is { IsAdult: true };

    public override void Show()
    {
        if (Spouse is not { } spouse)
            return;
        if (Player.Gender == Gender.Male)
            FetchBride(spouse);
        else
            GoToGroom(spouse);
    }

    /// <summary>A woman who still studies at home gets a present from her governess, by how well they get on.</summary>
    private static void ReceiveTeachersGift()
    {
        if (Player is not { Teacher: { } teacher, LifeStatus: LifeStatus.WomenEducation })
            return;
        var warmth = (int)(teacher.Relationship.Value / 25);
        var gift = GetRandomInclusive(warmth * 20 - 10, warmth * 30) * (long)GameUtility.CoinsPerSilver;
        if (gift <= 0)
            return;
        Player.Purse.Receive(gift);
        Notice.Record(
            T("你的闺塾老师{0}给了你{1}彩礼，并祝你新婚快乐。", teacher.Name, GameUtility.GetMoneyDesc(gift))
        );
    }

    private void GoToGroom(Person groom)
    {
        Celebrate(
            new WeddingTold(
                groom,
                "Marry/Sedan",
                T(
                    "你身穿红嫁衣，披织锦盖头，锣鼓渐近，丫鬟搀你上了花轿。一路摇摇晃晃，你紧张不已，心绪难平。\n不多时，花轿落地，新郎牵你入门。进正殿，听得众多嘈杂声，你依司仪所述完成三拜，在丫鬟的搀扶下入了洞房。"
                ),
                gift: null
            )
        );
        ReceiveTeachersGift();
    }

    private void FetchBride(Person bride)
    {
        var gift = BridesGift.For(bride.MatchmakerScore, MatchmakerOrder);
        gift.HandOver();
        Celebrate(
            new WeddingTold(
                bride,
                "Marry/Bows",
                T(
                    "你身穿青绿长袍，骑一匹高头大马，带着迎亲队伍接上新娘回了自家府宅\n众亲朋环绕身边，你与新娘跪于家属长辈面前，随着司仪高喊，你们完成三拜，在众人的哄闹声中入了洞房"
                ),
                gift
            )
        );
        if (bride.LifeStatus == LifeStatus.WomenEducation)
            bride.LifeStatus = LifeStatus.UnEmployed;
    }

    private void Celebrate(WeddingTold night)
    {
        var spouse = Life.FindPerson(night.Spouse)!;
        Notice.Record(night.Text);
        Notice.File(GetHashCode(), night.Ask(spouse));

        var isGroom = Player.Gender == Gender.Male;
        spouse.Relationship.Modify(GetRandomInclusive(60, 80));
        Player.SetLover(spouse, isGroom ? Appellation.Wife : Appellation.Husband);
        spouse.SetLover(Player, isGroom ? Appellation.Husband : Appellation.Wife);
        Player.Mood.Value = Math.Max(Player.Mood.Value, spouse.Looks.Value);
        Player.Mood.Update();
    }

    /// <summary>The morning after: a groom hears of the bride's gift; either way the chest is set up.</summary>
    internal static void Wake(Person spouse, BridesGift? gift)
    {
        gift?.Announce(spouse);
        Player.SetCashBox(isActive: gift is not null, ChestPercent);
    }
}
