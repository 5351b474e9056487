using BrelmotGame.Events;
using BrelmotGame.Items;
using BrelmotGame.Marriage;
using BrelmotGame.Relations;
using static BrelmotFramework.Runtime.Utility.Random;

namespace BrelmotGame.Relations.Friendship;

/// <summary>
/// A close friend's offer of a closer bond: sworn siblinghood from one of the player's gender, a secret betrothal from a
/// grown man to a grown woman.
/// </summary>
public sealed class SwornBondOffer
{
    /// <summary>The relationship that an offer needs, and below which an accepted friend never falls.</summary>
    public const int Threshold = 50;

    private const int GiftListHeight = 500;

    private readonly Person m_Friend;
    private readonly bool m_IsBetrothal;
    private readonly PrivatePlace m_Place;
    private ChoiceGrid<Gift>? m_Gifts;

    private SwornBondOffer(Person friend)
    {
        m_Friend = friend;
        m_IsBetrothal = friend.Gender != Player.Gender;
        m_Place = (m_IsBetrothal ? Bonds.PrivatePlacesForHeterosexual : Bonds.PrivatePlacesForHomosexual).GetRandom();
    }

    private static Person Player => Life.Instance.Self;
    private static RelationshipPromotionDatabase Bonds => DataBase.GetDatabase<RelationshipPromotionDatabase>();
    private string Title => m_IsBetrothal ? T("私定终身") : T("金兰结义");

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
        new SwornBondOffer(friend).Show();
    }

    private static CardButton GiftTile(Gift gift) =>
        new ItemTile(gift.Tribute.Icon, gift.Tribute.Name)
        {
            gift.Price == 0 ? Theme.Caption(T("免费")).Centred() : new Money(gift.Price, justify: Align.Center),
        };

    private void Show()
    {
        var offer = Question
            .Ask(DialogStyle.Family, Title, AnimType.Scale)
            .Widget(new DoubleAvatar(m_Friend))
            .StatBar(Math.Min(m_Friend.Relationship.Value, Threshold), T("关系"), Threshold)
            .Text(Proposal());

        if (m_IsBetrothal)
        {
            var gifts = Bonds.TributesForHeterosexual.ConvertAll(tribute => new Gift(
                tribute,
                tribute.Cost.Random(),
                tribute.RelationshipInf.Random()
            ));
            m_Gifts = new ChoiceGrid<Gift>(gifts, GiftTile, columns: 3);
            offer.Text(T("请选择回赠礼物")).Widget(new ScrollView { MaxHeight = GiftListHeight }.Holding([m_Gifts]));
        }
        Notice.Put(offer.Option(T("接受"), () => Accept(offer)).Option(T("婉言谢绝"), Decline));
    }

    private string Proposal()
    {
        var descriptions = DataBase.GetDatabase<DescriptionDatabase>();
        return T(
            m_IsBetrothal
                ? Source("{0}欲与你私定终身，在一个{1}{2}将你约至{3}，拿出了{4}，真挚的问你是否愿意与{2}私定终身？")
                : Source("{0}欲与你金兰结义，在一个{1}{2}将你约至{3}，拿出了{4}，真挚的问你是否愿意与{2}金兰结义？"),
            m_Friend.Name,
            m_IsBetrothal
                ? descriptions.GetRandomBeckoningDescriptionOfMarryTime()
                : descriptions.GetRandomBeckoningDescriptionOfFriendTime(),
                // English asks with the name, where Chinese has the pronoun.
                IsEnglish ? m_Friend.Name
                : m_Friend.Gender == Gender.Male ? T("他")
                : T("她"),
            m_Place.Name,
            (m_IsBetrothal ? Bonds.TributesForHeterosexual : Bonds.TributesForHomosexual).GetRandom().Name
        );
    }

    private void Accept(Question offer)
    {
        m_Friend.IsBecomeIntimateFriend = true;
        m_Friend.Relationship.Min = Threshold;
        if (m_Gifts is not null)
            ConfirmGift(m_Gifts.Chosen.FirstOrDefault(), offer);
        else
            RelationshipInteractionPanel.BecomeBestFriends(m_Friend, m_Place);
        Notice.Record(m_IsBetrothal ? T("我接受了{0}的表白", m_Friend.Name) : T("我答应了与{0}结义", m_Friend.Name));
    }

    private void Decline()
    {
        m_Friend.IsBeRefused = true;
        Notice.Record(m_IsBetrothal ? T("我婉拒了{0}的表白", m_Friend.Name) : T("我婉拒了与{0}结义", m_Friend.Name));
    }

    private void ConfirmGift(Gift? gift, Question offer)
    {
        var price = gift?.Price ?? 0;
        var question = T(
            "你确定要回赠{0}一份{1}吗？该礼物花费{2}",
            m_Friend.Name,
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
                        .Text(T("你所带银钱不足以支付回礼，{0}生气的走了", m_Friend.Name)),
                    after: confirm
                );
                return;
            }
            Player.Purse.Charge(price);
            m_Friend.Relationship.Modify(gift?.Gain ?? 0);
        }
    }

    private sealed record Gift(Tribute Tribute, long Price, int Gain);
}
