/*
 * Leads the player through hiring a matchmaker for one child, as a chain of dialogs: Offer,
 * Choose, Hire, FindPerson, then Search. Each step passes the price and the score bonus on to the
 * next, and nothing is charged before Search. The steps that back out go through BackOut, which
 * reopens the child's arranging key for the year. Once Search has charged the fee, the attempt
 * stays spent, whether or not candidates turn up.
 */
using BrelmotGame.Events;
using BrelmotGame.Marriage.Matchmaking;
using BrelmotGame.Venues.Hub;

namespace BrelmotGame.Marriage.Children;

/// <summary>Hiring a matchmaker for a grown child. Backing out at any step leaves the year's one attempt unspent.</summary>
internal sealed class ChildsMatchmaker(Person child, bool isActive)
{
    private static Person Player => Life.Instance.Self;

    /// <returns>Null for a minor, who is never matched.</returns>
    public Question? Offer()
    {
        // MatchOffered.Ask turns this null into false, so no question is kept for a minor.
        if (!child.IsAdult)
            return null;
        return Notice
            .Ask(
                DialogStyle.Family,
                T("谈婚论嫁"),
                T("你的{0}已成年，该谈婚论嫁，是否为其安排姻缘？", child.KinAndNameInSentence())
            )
            .Option(T("找人说媒"), Choose)
            .Option(T("暂不考虑"), BackOut);
    }

    private void Choose()
    {
        var dialog = FamilyDialogs.MatchmakerAsks(T("媒人"), T("你想找哪位媒人替你说媒？"));
        foreach (var (taels, score) in MatchmakerChoice.Paid)
        {
            // The surname is drawn once per option and captured, so the later dialog names the
            // same matchmaker as the button.
            var name = T("{0}媒人", Kinfolk.Names.GetRandomLastName().Trim());
            dialog.Option(T("{0} {1}两", name, taels), () => Hire(name, taels * GameUtility.CoinsPerSilver, score));
        }
        // The famous matchmaker costs 0, which CanPayMatchmaker accepts without looking at the
        // purse, and goes straight to FindPerson without passing through Hire.
        dialog.AdOption(
            T("王结缘"),
            () => MatchmakerChoice.OfferFamous(() => FindPerson(T("王结缘"), 0, MatchmakerChoice.FamousScore), BackOut)
        );
    }

    /// <summary>
    /// Tests the purse without charging it, so an unaffordable matchmaker is turned down before
    /// admission.
    /// </summary>
    private void Hire(string name, long price, float score)
    {
        if (FamilyDialogs.CanPayMatchmaker(price, T("说媒")))
            Entrances.Admit(MatchmakerChoice.Counter, () => FindPerson(name, price, score));
        else
            BackOut();
    }

    /// <summary>
    /// The text uses its placeholders out of order: {1} is the price and {2} the child, so the
    /// arguments must keep this order.
    /// </summary>
    private void FindPerson(string matchmakerName, long price, float additionalScore) =>
        FamilyDialogs
            .MatchmakerAsks(
                T("谈婚论嫁"),
                T(
                    "请{0}为{2}找寻情投意合之人需支付{1}",
                    matchmakerName,
                    GameUtility.GetMoneyDesc(price),
                    child.KinAndNameInSentence()
                )
            )
            .Option(T("确定"), () => Search(price, additionalScore))
            .Option(T("我再想想"), BackOut);

    private void Search(long price, float additionalScore)
    {
        // Checked again because the fee is taken only here, after further steps in which the purse
        // may have changed.
        if (!FamilyDialogs.CanPayMatchmaker(price, T("谈婚论嫁")))
        {
            BackOut();
            return;
        }

        Player.Purse.Charge(price);
        PanelControl.GetPanelAsync<MarryConcubinePanel>(panel =>
        {
            // A count of zero means nobody suitable was generated, and the panel is then not
            // opened.
            if (panel.GenerateGirls(child, additionalScore, isForSelf: false, isActive) > 0)
                PanelControl.SwitchFromOpen<MarryConcubinePanel>();
            else
                TellOfFailure();
        });
    }

    private void TellOfFailure() =>
        Notice.Tell(
            DialogStyle.General,
            T("谈婚论嫁"),
            T(
                child.Gender == Gender.Female
                    ? Source("{0}...您的{1}实在过于特别，无人愿意与你结交。还请她好好提升自己再来吧")
                    : Source("{0}...您的{1}实在过于特别，无人愿意与你结交。还请他好好提升自己再来吧"),
                Player.Gender == Gender.Female ? T("夫人") : T("老爷"),
                child.GetAppellationAndName()
            )
        );

    private void BackOut() => Life.Instance.YearData.Reopen(YearKeys.ArrangeMarriage(child.Id));
}
