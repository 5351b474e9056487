using BrelmotGame.Events;
using BrelmotGame.Items;
using BrelmotGame.Marriage;
using BrelmotGame.Relations;
using static BrelmotFramework.Runtime.Utility.Random;

namespace BrelmotGame.Relations.Friendship;

/// <summary>
/// A close friend's offer of a closer bond: sworn siblinghood from one of the player's gender, a secret betrothal from a
/// grown man to a grown woman. The life keeps it until it is answered, with the place, the words and the gifts and
/// their prices drawn once.
/// </summary>
[Saved]
public sealed class SwornBondOffer : OpenDecision
{
    /// <summary>The relationship that an offer needs, and below which an accepted friend never falls.</summary>
    public const int Threshold = 50;

    private const int GiftListHeight = 500;

    [NotSaved]
    private ChoiceGrid<Gift>? m_Gifts;

    private SwornBondOffer() { }

    private SwornBondOffer(Person friend)
    {
        Friend = friend;
        IsBetrothal = friend.Gender != Player.Gender;
        PlaceId = (IsBetrothal ? Bonds.PrivatePlacesForHeterosexual : Bonds.PrivatePlacesForHomosexual).GetRandom().Id;
        Words = Proposal();
        if (IsBetrothal)
            Gifts = Bonds.TributesForHeterosexual.ConvertAll(tribute => new Gift(
                tribute.Id,
                tribute.Cost.Random(),
                tribute.RelationshipInf.Random()
            ));
    }

    public Person Friend { get; private set; } = null!;
    public bool IsBetrothal { get; private set; }
    public int PlaceId { get; private set; }
    public string Words { get; private set; } = "";

    /// <summary>What a woman may give back for a betrothal, at the prices drawn with the offer; none for siblinghood.</summary>
    public List<Gift> Gifts { get; private set; } = [];

    private static Person Player => Life.Instance.Self;
    private static RelationshipPromotionDatabase Bonds => DataBase.GetDatabase<RelationshipPromotionDatabase>();
    private string Title => IsBetrothal ? T("私定终身") : T("金兰结义");

    private PrivatePlace Place =>
        (IsBetrothal ? Bonds.PrivatePlacesForHeterosexual : Bonds.PrivatePlacesForHomosexual)[PlaceId];

    public static bool MayOffer(Person friend) =>
        friend is { IsBecomeIntimateFriend: false, IsBeRefused: false, IsDeath: false, IsBeBuddhist: false }
        && friend.Relationship.Value >= Threshold
        && Life.Instance.YearData.CanBeFriend
        && (friend.Gender == Player.Gender || (friend.Gender == Gender.Male && friend.IsAdult && Player.IsAdult));

    /// <summary>Lets the friend make the offer, if they may and chance wills it. There is one a year at most.</summary>
    public static void Consider(Person friend)
    {
        var percent =
            (int)(Player.Looks.Value / 2)
            + (int)(Life.Instance.TalentValue.AdditionalFemaleMatchMakerScore * 7.5f)
            + 10;
        if (!MayOffer(friend) || !Probability(percent))
            return;

        Life.Instance.YearData.CanBeFriend = false;
        new SwornBondOffer(friend).Ask();
    }

    /// <returns>False when the friend is gone, or the database no longer has the place or a gift.</returns>
    protected override bool AskAgain()
    {
        var tributes = Bonds.TributesForHeterosexual;
        if (
            Friend.IsDeath
            || PlaceId >= (IsBetrothal ? Bonds.PrivatePlacesForHeterosexual : Bonds.PrivatePlacesForHomosexual).Count
            || Gifts.Any(gift => gift.TributeId >= tributes.Count)
        )
            return false;
        Ask();
        return true;
    }

    private static CardButton GiftTile(Gift gift) =>
        new ItemTile(gift.Tribute.Icon, gift.Tribute.Name)
        {
            gift.Price == 0 ? Theme.Caption(T("免费")).Centred() : new Money(gift.Price, justify: Align.Center),
        };

    private void Ask()
    {
        var offer = Question
            .Ask(DialogStyle.Family, Title, AnimType.Scale)
            .Widget(new DoubleAvatar(Friend))
            .StatBar(Math.Min(Friend.Relationship.Value, Threshold), T("关系"), Threshold)
            .Text(Words);

        if (IsBetrothal)
        {
            m_Gifts = new ChoiceGrid<Gift>(Gifts, GiftTile, columns: 3);
            offer.Text(T("请选择回赠礼物")).Widget(new ScrollView { MaxHeight = GiftListHeight }.Holding([m_Gifts]));
        }
        KeepUntilClosed(Notice.Put(offer.Option(T("接受"), () => Accept(offer)).Option(T("婉言谢绝"), Decline)));
    }

    private string Proposal()
    {
        var descriptions = DataBase.GetDatabase<DescriptionDatabase>();
        return T(
            IsBetrothal
                ? Source("{0}欲与你私定终身，在一个{1}{2}将你约至{3}，拿出了{4}，真挚的问你是否愿意与{2}私定终身？")
                : Source("{0}欲与你金兰结义，在一个{1}{2}将你约至{3}，拿出了{4}，真挚的问你是否愿意与{2}金兰结义？"),
            Friend.Name,
            IsBetrothal
                ? descriptions.GetRandomBeckoningDescriptionOfMarryTime()
                : descriptions.GetRandomBeckoningDescriptionOfFriendTime(),
                // English asks with the name, where Chinese has the pronoun.
                IsEnglish ? Friend.Name
                : Friend.Gender == Gender.Male ? T("他")
                : T("她"),
            Place.Name,
            (IsBetrothal ? Bonds.TributesForHeterosexual : Bonds.TributesForHomosexual).GetRandom().Name
        );
    }

    private void Accept(Question offer)
    {
        Friend.IsBecomeIntimateFriend = true;
        Friend.Relationship.Min = Threshold;
        if (m_Gifts is not null)
            ConfirmGift(m_Gifts.Chosen.FirstOrDefault(), offer);
        else
            RelationshipInteractionPanel.BecomeBestFriends(Friend, Place);
        Notice.Record(IsBetrothal ? T("我接受了{0}的表白", Friend.Name) : T("我答应了与{0}结义", Friend.Name));
    }

    private void Decline()
    {
        Friend.IsBeRefused = true;
        Notice.Record(IsBetrothal ? T("我婉拒了{0}的表白", Friend.Name) : T("我婉拒了与{0}结义", Friend.Name));
    }

    private void ConfirmGift(Gift? gift, Question offer)
    {
        var price = gift?.Price ?? 0;
        var question = T(
            "你确定要回赠{0}一份{1}吗？该礼物花费{2}",
            Friend.Name,
            gift?.Tribute.Name ?? "",
            GameUtility.GetMoneyDesc(price)
        );
        var confirm = Question.Ask(DialogStyle.Family, Title, AnimType.Scale).Text(question);
        Notice.Put(confirm.Option(T("确定"), Give).Option(T("不了")), after: offer);

        void Give()
        {
            if (!Player.Purse.Holds(price))
            {
                Notice.Put(
                    Question
                        .Tell(DialogStyle.Family, Title, AnimType.Scale)
                        .Text(T("你所带银钱不足以支付回礼，{0}生气的走了", Friend.Name)),
                    after: confirm
                );
                return;
            }
            Player.Purse.Charge(price);
            Friend.Relationship.Modify(gift?.Gain ?? 0);
        }
    }

    /// <summary>A gift that a woman may give back, and what it costs and wins her.</summary>
    [Saved]
    public sealed class Gift
    {
        private Gift() { }

        public Gift(int tributeId, long price, int gain) => (TributeId, Price, Gain) = (tributeId, price, gain);

        public int TributeId { get; private set; }

        /// <summary>Copper.</summary>
        public long Price { get; private set; }
        public int Gain { get; private set; }

        public Tribute Tribute => Bonds.TributesForHeterosexual[TributeId];
    }
}
