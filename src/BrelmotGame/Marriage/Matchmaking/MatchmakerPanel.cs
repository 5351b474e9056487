/*
 * Serves as the menu from which the player asks for a wife, pays for an introduction or opens the
 * list of mistresses. UpdateMatcherMakerName supplies the matchmaker's name and bonus, which later
 * searches and messages use. The search panels are fetched and filled first, and are shown only
 * once their count is known to be good. The two paths differ: a wife search is announced by the
 * elders, while an introduction is paid for beforehand.
 */
using BrelmotGame.Events;
using BrelmotGame.Marriage.Betrothal;
using BrelmotGame.Venues;

namespace BrelmotGame.Marriage.Matchmaking;

/// <summary>The matchmaker's parlour.</summary>
public sealed class MatchmakerPanel : PanelControl
{
    private ListScreen m_Screen = null!;
    private string m_MatchmakerName = "";
    /// <summary>
    /// Widens the reach of this matchmaker's searches; it does not raise the chance that a family
    /// accepts.
    /// </summary>
    private float m_AdditionalScore;

    /// <summary>In copper coins; the same all year.</summary>
    public static long IntroductionFee => Introduction.Fee;

    public void UpdateMatcherMakerName(string matchmakerName, float additionalScore)
    {
        (m_MatchmakerName, m_AdditionalScore) = (matchmakerName, additionalScore);
        // English shows a fixed title, but the messages still use the stored name.
        m_Screen.Title = Life.Instance.Language == Language.English ? T("媒人") : matchmakerName;
    }

    public override void Return()
    {
        Leave();
        Open<ActivitiesPanel>();
    }

    protected override Widget Build()
    {
        m_Screen = new ListScreen(T("媒人"), Return)
        {
            new Picture("Marry/Parlour") { Height = 373 },
            new EntryRow("MarryWife", T("娶妻说媒"), AskForWife, T("寻一桩门当户对的亲事")),
        };
        // These two rows exist only when the R18 setting is on at the time the panel is built.
        if (BuildConfiguration.Instance.R18)
            m_Screen.AddRange([
                new EntryRow("MarryConcubinage", T("介绍知己"), OfferIntroduction, T("请媒人引见情投意合之人")),
                new EntryRow(
                    "RegisteredConcubines",
                    T("知己立誓"),
                    () => SwitchTo<RegisteredConcubinePanel>(),
                    T("给外妇一个名分")
                ),
            ]);
        return m_Screen;
    }

    private void AskForWife()
    {
        // Someone who may not marry gets a reproach, and no search is made.
        if (Player.IsMarriageable)
            GetPanelAsync<MarryWifePanel>(PresentBrides);
        else
            FamilyDialogs.MatchmakerTells(T("娶妻说媒"), T(Reproach(), m_MatchmakerName));
    }

    /// <summary>
    /// The tests run in order: gender first, then an existing spouse, and what remains is treated
    /// as a betrothal. The text returned is still a template, which the caller translates and fills
    /// with the matchmaker's name.
    /// </summary>
    private static string Reproach() =>
        Player.Gender != Gender.Male ? Source("{0}劝慰你要好好相夫教子，不能水性杨花！")
        : Player.Lover is not null ? Source("{0}知道你已有娘子了，拒绝为你说媒，并告诫你不能三心二意！")
        : Source("{0}知道你已有婚约了，拒绝为你说媒，并告诫你不能三心二意！");

    private void PresentBrides(MarryWifePanel panel)
    {
        // The brides are generated before the announcement because it needs their number. A null
        // answer means there is no dialog to continue from, so the panels close.
        if (
            Elders.AnnounceBrides(panel.GenerateGirls(Player, isActive: true, m_AdditionalScore), m_MatchmakerName) is
            { } found
        )
            found.Option(T("确定"), () => SwitchTo<MarryWifePanel>());
        else
            HideAllPanel();
    }

    private void OfferIntroduction() =>
        FamilyDialogs
            .MatchmakerAsks(
                T("介绍知己"),
                T("请{0}为你找寻情投意合之人需支付{1}", m_MatchmakerName, GameUtility.GetMoneyDesc(IntroductionFee))
            )
            .Option(T("确定"), PayForIntroduction)
            .Option(T("我再想想"));

    private void PayForIntroduction()
    {
        // The fee is charged before the search, and without payment no candidates are drawn.
        if (!Introduction.TryPay(T("介绍知己")))
            return;
        GetPanelAsync<MarryConcubinePanel>(panel =>
        {
            // For the player isActive has no effect: the close button shows anyway and the
            // proposal does not use it.
            if (panel.GenerateGirls(Player, m_AdditionalScore, isForSelf: true, isActive: false) > 0)
                SwitchTo<MarryConcubinePanel>();
            else
                Notice.Tell(
                    DialogStyle.General,
                    T("介绍知己"),
                    T("公子...您实在过于特别，无人愿意与你结交。还请公子好好提升自己再来吧")
                );
        });
    }
}
