/*
 * Decides whether a couple may try for a child and carries out the attempt. Propose handles the
 * player's own request and offers lodging to an unhoused mistress; Try is also reached from
 * HusbandsWish, so it repeats the checks on age, housing and wedlock. After those come room in the
 * home and any hindrance, and then the draw. Conceive records a success, whatever the flags say.
 */
using BrelmotGame.Events;
using static BrelmotFramework.Runtime.Utility.Random;
using static BrelmotGame.Relations.Telling;

namespace BrelmotGame.Relations.Family;

/// <summary>A grown couple tries for a child.</summary>
public static class Conceiving
{
    private const float LodgingBonus = 0.1f;

    /// <summary>
    /// Leaves out housing, room and pregnancy on purpose of the flow: Propose and Try answer those
    /// with a message that tells the player the reason.
    /// </summary>
    public static bool IsAllowedWith(Person partner) =>
        partner.Appellation.IsPartner()
        && AreAdults(partner)
        && (!IsOutsideWedlock(partner) || BuildConfiguration.Instance.R18);

    public static void Propose(Person partner, PanelControl from)
    {
        if (!IsUnhousedMistress(partner))
        {
            Try(partner, active: true, isUpPro: false, isHusbandActive: false);
            return;
        }

        Ask(
                T("婉拒"),
                T("外妇{0}轻叹一声，目前居无定所，自身亦是飘若浮萍，如何抚育子女，便拒绝与你生子", partner.ShownName),
                DialogStyle.Love
            )
            .Text(Markup.Bold(T("请先将其安置妥当")))
            .Option(T("安置"), () => Lodging.PlaceSomeone(partner, from))
            .Option(T("确定"));
    }

    /// <summary>One attempt. Nothing happens unless both are adults.</summary>
    /// <param name="person">The partner; the player herself when <paramref name="isHusbandActive"/>.</param>
    /// <param name="active">Whether refusals and failure are shown. A success always is.</param>
    /// <param name="isUpPro">Adds the bonus of a stay at the inn.</param>
    /// <param name="isHusbandActive">The husband asked, and the player agreed.</param>
    public static void Try(Person person, bool active, bool isUpPro, bool isHusbandActive)
    {
        // When the husband asks, person is the player herself, so the partner is taken from her
        // Lover. Without one the attempt ends silently.
        if ((isHusbandActive ? Player.Lover : person) is not { } partner || !AreAdults(partner))
            return;
        if (IsUnhousedMistress(partner) || (IsOutsideWedlock(partner) && !BuildConfiguration.Instance.R18))
            return;
        if (Life.Instance.PopulationNumberSum < 1)
        {
            if (active)
                ExplainLackOfRoom(partner, isHusbandActive);
            return;
        }
        // The pattern matches only a tuple that is not null, so null from Hindrance lets the
        // attempt go on.
        if (Hindrance(partner) is var (title, text))
        {
            if (active)
                Tell(title, text);
            return;
        }

        // Two people at 50 get 50 * 50 / 10,000 = 0.25, or 0.35 with the inn's bonus.
        var chance =
            partner.PregnancyProbability * Player.PregnancyProbability / 10_000f + (isUpPro ? LodgingBonus : 0);
        if (Probability(chance))
            Conceive(partner);
        else if (active)
            Tell(T("再加把劲"), T("你们努力了很久，但没有怀孕"));
        // Both pay with their physique whether or not a child was conceived; the early returns
        // above cost nothing.
        Player.Physique.Modify(-1);
        partner.Physique.Modify(-1);
    }

    private static bool AreAdults(Person partner) => Player.IsAdult && partner.IsAdult;

    private static bool IsOutsideWedlock(Person partner) =>
        partner.Appellation is Appellation.Concubine or Appellation.Mistress;

    private static bool IsUnhousedMistress(Person partner) =>
        partner is { Appellation: Appellation.Mistress, LiveInRealEstateId: Person.NoId };

    /// <summary>
    /// The first match is the one told, so the player's own pregnancy comes before the partner's.
    /// </summary>
    private static (string Title, string Text)? Hindrance(Person partner) =>
        Player.IsPregnant ? (T("已孕"), T("我已有身孕了"))
        : partner.IsPregnant ? (T("已孕"), T("请注意安全，你的{0}已有身孕了", partner.Kin))
        : partner.Gender == Player.Gender ? (T("啊呀"), T("很可惜，你们未能生出孩子"))
        : null;

    private static void Conceive(Person partner)
    {
        // Picks the woman of the two by looking at the partner alone, which works because
        // Hindrance has already turned away couples of the same gender.
        var mother = partner.Gender == Gender.Male ? Player : partner;
        mother.PregnantYear = 1;
        Notice.Record(
            mother.IsSelf() ? T("我怀了{0}的孩子", partner.ShownName) : T("{0}怀了我的孩子", partner.ShownName)
        );
        Notice.Conceived(mother);
    }

    /// <summary>
    /// A husband who asked, or a male partner, is offered as the buyer of a house; a female partner
    /// just declines. The player's chest may be null here, which BuyHouse accepts.
    /// </summary>
    private static void ExplainLackOfRoom(Person partner, bool isHusbandActive)
    {
        if (isHusbandActive)
            SuggestHouse(
                T(
                    "箭在弦上之际，你脑中灵光乍现，发现自己没有房产，无法抚养孩子，只能拒绝了丈夫。是否要让丈夫出钱买一栋房子？"
                ),
                T("建议"),
                T("算了")
            );
        else if (partner.Gender == Gender.Female)
            Tell(T("拒绝"), T("{0}以家中屋舍不足，孩子无处安身为由拒绝与你生子", partner.Kin));
        else
            SuggestHouse(T("你二人还未有房产，现寄人篱下，先让自身有家可依，再生孩子吧"), T("建议购房"), T("好吧"));

        void SuggestHouse(string text, string yes, string no) =>
            Notice
                .Ask(DialogStyle.Love, T("生孩子"), text)
                .Option(yes, () => HusbandsPurchases.BuyHouse(partner, Player.CashBox))
                .Option(no);
    }
}
