/*
 * Shows the level the player has reached with its fee and rules, and leads from there into a
 * battle. Refresh runs at each showing and rebuilds the list from the saved standing. The entry
 * row calls OfferEntry, which checks entry and asks for consent; Enter then takes the fee before
 * it loads the battle panel.
 */
using BrelmotGame.Crickets.Battle;

namespace BrelmotGame.Crickets.Ladder;

/// <summary>The yearly contest, where the player pays to enter at the level reached.</summary>
public sealed class CricketCompetitionPanel : PanelControl
{
    private ListScreen m_Screen = null!;

    private static CricketCompetitionInfo Standing => Life.Instance.CricketCompetitionInfo;
    private static CricketCompetitionType Level => Standing.CurrentCompetitionType;
    private static string LevelName => GameUtility.GetCricketCompetitionTypeDesc(Level);
    /// <summary>
    /// A level with no entry in AdmissionFee gives a fee of 0.
    /// </summary>
    private static long Fee => CricketDatabase.Current.AdmissionFee.GetValueOrDefault(Level);

    /// <summary>
    /// Null below Nation, so that callers can fall back with ?? to the rules of an ordinary level.
    /// </summary>
    private static string? FinalRules =>
        Level == CricketCompetitionType.Nation
            ? T(
                "总决赛共比3场，3场全胜即为本年总冠军，获奖金，亚军和季军亦有奖金（总决赛每年仅比一次，请有充足准备后再参赛）"
            )
            : null;

    /// <summary>Whether the player may enter now; if not, a dialog says why.</summary>
    public static bool CheckEntry()
    {
        // While the contest is still open, the answer and its dialog are left to the battle
        // panel's own check.
        if (!Standing.IsOver)
            return CricketBattlePanel.Check(showTip: true);

        CricketNotice.Tell(T("促织大赛"), T("至此，促织大赛已圆满结束，感谢您的参与，下届比赛再见"));
        return false;
    }

    public void Refresh()
    {
        m_Screen.Title = T("第{0}届促织大赛", GameUtility.GetTimes(Life.Instance.CricketSession));
        if (Standing.IsOver)
        {
            // Not at once: the screen that is opening this one has yet to hide itself.
            After(Wait.Frame, Return);
            return;
        }

        m_Screen.SetChildren(
            new Card(framed: true)
            {
                new Picture("Icon/CricketCompetition", 240).Centered(),
                Theme.Body(CricketDatabase.Current.Introduce),
            },
            new EntryRow("CricketBattle", LevelName, OfferEntry),
            new Card
            {
                Theme.Body(T("{0}需支付入场费{1}", LevelName, GameUtility.GetMoneyDesc(Fee))),
                Theme.Note(FinalRules ?? T("共比赛5场，胜3场即可获得奖金并晋级")),
            }
        );
    }

    protected override Widget Build()
    {
        OnShow += Refresh;
        return m_Screen = new ListScreen("", Return);
    }

    private static void OfferEntry()
    {
        if (!CheckEntry())
            return;

        // Level + 1 is worked out only below Nation, where FinalRules is null, so it does not step
        // past the final.
        var rules =
            FinalRules
            ?? T(
                "{0}将比5场，获胜3场即可获得奖金并晋级{1}",
                LevelName,
                GameUtility.GetCricketCompetitionTypeDesc(Level + 1)
            );
        CricketNotice.Ask(T("促织大赛{0}", LevelName), rules).Option(T("参加比赛"), Enter).Option(T("我在看看"));
    }

    private static void Enter()
    {
        // PayEntry has already told the player why it failed, so nothing more is said here.
        if (!LadderRule.PayEntry(Fee))
            return;
        GetFullPanelAsync<CricketBattlePanel>(battle =>
        {
            // The match is created before the panel is shown, since the introduction follows at
            // once.
            battle.CreateLadderMatch(Level);
            battle.ShowPanel(battle.ShowBattleIntroduce);
        });
    }
}
