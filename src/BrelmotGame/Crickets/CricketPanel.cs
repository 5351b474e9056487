/*
 * Lists the cricket activities as rows, each with the action that opens it. Three rows switch
 * panels directly, the battle row issues a challenge without naming an opponent, and the contest
 * row goes through EnterContest.
 */
using BrelmotGame.Crickets.Battle;
using BrelmotGame.Crickets.Catching;
using BrelmotGame.Crickets.Ladder;
using BrelmotGame.Crickets.Market;

namespace BrelmotGame.Crickets;

/// <summary>The hub from which every cricket screen is reached.</summary>
public sealed class CricketPanel : PanelControl
{
    protected override Widget Build() =>
        new ListScreen(T("促 织"), Return)
        {
            new EntryRow("CatchCricket", T("捉促织"), () => SwitchTo<ChooseCatchPlacePanel>(), T("循声拨草，一年一回")),
            new EntryRow("Cricket", T("促织架"), () => SwitchTo<CricketPotPanel>(), T("看看罐里养着的虫")),
            new EntryRow("CricketBattle", T("促织对战"), () => CricketBattlePanel.Challenge(), T("三虫上阵，两胜为赢")),
            new EntryRow("CricketCompetition", T("促织大赛"), EnterContest, T("从县赛一路斗到总决赛")),
            new EntryRow(
                "CricketMarket",
                T("促织市场"),
                () => SwitchTo<CricketMarketPanel>(),
                T("摆桌收虫，或去虫铺挑选")
            ),
        };

    private void EnterContest()
    {
        // The contest screen opens only when CheckEntry returns true; otherwise the player stays
        // on this list.
        if (CricketCompetitionPanel.CheckEntry())
            SwitchTo<CricketCompetitionPanel>();
    }
}
