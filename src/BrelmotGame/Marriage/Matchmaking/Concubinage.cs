/*
 * Brings someone into the household as a concubine along one of two paths. Propose serves
 * candidates and friends: it asks the wife's opinion, then shows the bride price, and Register
 * takes the money and sets up the ties. AskVow serves a mistress: she may refuse, then the wife is
 * asked, and OfferVow swears the vow, with a fine in some cases. Both paths charge through Pay
 * before they change a relationship, so a failed payment leaves the ties as they were.
 */
using BrelmotGame.Events;
using static BrelmotFramework.Runtime.Utility.Random;

namespace BrelmotGame.Marriage.Matchmaking;

/// <summary>Taking a confidante into the household, by a bride price or by a vow with a mistress.</summary>
public static class Concubinage
{
    /// <summary>
    /// With two living concubines an official pays 100,000 * 2, doubled twice, which is 800,000.
    /// </summary>
    private const long BasePrice = 100_000;
    /// <summary>
    /// Caps the shift. C# uses just the low six bits of a shift count on a long, so without a cap
    /// 64 concubines would bring the price back to its base; at 32 even an official's price still
    /// fits in a long.
    /// </summary>
    private const int MostDoublings = 32;
    private const long Fine = 2_000;
    private const int VowRefusalPercent = 30;

    /// <summary>Doubles with every living concubine, and once more for an official.</summary>
    public static long BridePrice =>
        (BasePrice * (Player.IsBeOfficial ? 2 : 1)) << Math.Min(LivingConcubines, MostDoublings);

    private static Person Player => Life.Instance.Self;
    private static int LivingConcubines => Player.Concubine.Count(concubine => !concubine.IsDeath);

    /// <summary>Friends who are secretly pledged to the player and still free.</summary>
    public static IEnumerable<Person> Sweethearts() =>
        Player.Friends.Where(friend =>
            friend is { IsBecomeIntimateFriend: true, IsDeath: false, m_Lover: Person.NoId, Age: > Person.AdultAge }
            && friend.Gender != Player.Gender
        );

    public static void Propose(Candidate candidate)
    {
        if (candidate.IsAgree)
            Propose(candidate.Person);
        else
            FamilyDialogs.MatchmakerReports(T("{0}不愿意做你的知己", candidate.Person.Name));
    }

    /// <summary>
    /// The wife's answer is discarded here: the bride price is asked for whether or not she
    /// consents. Only the vow changes its wording by it.
    /// </summary>
    public static void Propose(Person confidante) => WifesOpinion.Ask(confidante, _ => AskBridePrice(confidante));

    public static void AskVow(Person mistress)
    {
        // The mistress's own refusal, 30 percent of the time, is settled before the wife is asked.
        if (Probability(VowRefusalPercent))
            Notice.Tell(DialogStyle.Love, T("知己立誓"), T("{0}不愿意做你的知己", mistress.Name), AnimType.Scale);
        else
            WifesOpinion.Ask(mistress, hasConsent => OfferVow(mistress, hasConsent));
    }

    private static void AskBridePrice(Person confidante) =>
        Notice
            .Ask(
                DialogStyle.Love,
                T("交付彩礼"),
                T("{0}家属尊重她的意见，同意你与她结为知己，但需支付一笔喜钱", confidante.Name)
            )
            .Option(T("交付 {0}", GameUtility.GetMoneyDesc(BridePrice)), () => Register(confidante))
            .Option(T("我再想想"));

    private static void Register(Person concubine)
    {
        // The price must be read before SetLover below, because a new concubine would double it.
        if (!Pay(BridePrice, T("交付彩礼")))
            return;

        // A candidate is unregistered until this point, so registration comes before other
        // people's ties refer to her.
        concubine.EnsureRegistered();
        Player.RemoveFriend(concubine);
        concubine.Relationship.Modify(GetRandomInclusive(60, 80));
        // The tie is written from both sides, each with its own appellation.
        concubine.SetLover(Player, Appellation.Husband);
        Player.SetLover(concubine, Appellation.Concubine);
        // Her home follows the player's home and her present stay follows the player's present
        // stay, as the two may differ.
        concubine.GotoOtherCity(Player.AreaData.RegionIndex, Player.AreaData.ProvinceIndex);
        concubine.GotoOtherNowStayCity(Player.NowStayAreaData.RegionIndex, Player.NowStayAreaData.ProvinceIndex);
        Notice.TellAndRecord(DialogStyle.Love, T("结交"), T("你已与{0}结为知己", concubine.Name), AnimType.Scale);
        PanelControl.HideAllPanel();
    }

    private static void OfferVow(Person mistress, bool hasConsent)
    {
        var vow = hasConsent
            ? T("你与{0}情深意重相逢恨晚，且获妻子准许，于堂前相拜立誓结为知己", mistress.Name)
            : T("你与{0}情深意重相逢恨晚，于堂前相拜立誓结为知己", mistress.Name);
        // The fine starts when two concubines are already living, so it falls on the third. The
        // result is fixed here and shared with Swear, so the dialog and the charge agree.
        var isFined = LivingConcubines > 1;
        var dialog = Notice.Ask(DialogStyle.Love, T("知己立誓"), vow);
        if (isFined)
            dialog.Money(Fine, T("<size=36>需缴纳罚款</size> "));
        dialog.Option(T("结交"), Swear).Option(T("我再想想"));

        void Swear()
        {
            if (isFined && !Pay(Fine, T("知己立誓")))
                return;

            // The old tie as mistress goes first. RemoveLover names only the person, not the
            // appellation, so it belongs before the new tie is set.
            Player.RemoveLover(mistress);
            Player.SetLover(mistress, Appellation.Concubine);
            Notice.Tell(DialogStyle.Love, T("知己立誓"), T("{0}已经成为了你的知己", mistress.Name), AnimType.Scale);
            Notice.Record(vow);
            PanelControl.HideAllPanel();
        }
    }

    /// <summary>
    /// Returns false when the purse cannot be charged, and callers must then stop.
    /// </summary>
    private static bool Pay(long price, string title) =>
        Player.Purse.TryCharge(price, new(title, Style: DialogStyle.Love));
}
