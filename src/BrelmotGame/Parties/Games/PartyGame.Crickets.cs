/*
 * Runs the two cricket games: the fight as a knock-out in which a coin settles matches between
 * guests, the catch as a score game in which guests' scores are drawn.
 */
using BrelmotGame.Crickets.Battle;
using BrelmotGame.Crickets.Catching;

namespace BrelmotGame.Parties.Games;

public sealed partial class PartyGame
{
    /// <summary>A cricket fight takes three crickets; a player who lacks them is told so.</summary>
    public static bool PlayerMayEnter(PartyGameType type) =>
        type != PartyGameType.CricketBattle || CricketBattlePanel.Check(true);

    /// <summary>
    /// A player without the crickets ends the game for the guests too: no match is played and
    /// nobody scores.
    /// </summary>
    private IEnumerable<Wait> RunCricketBattle() =>
        ContainSelf() && !PlayerMayEnter(Type)
            ? []
            : RunPromotionCompetition(TossCoin, new PartyCricketBattlePlayerCo());

    private IEnumerable<Wait> RunCatchCricket() =>
        RunForScore(
            report =>
                PanelControl.GetFullPanelAsync<CatchCricketPanel>(panel =>
                {
                    panel.LoadScene(0, CatchCricketGameType.Party);
                    panel.OnFinish = report;
                }),
            () => Chance.Between(5, 25)
        );
}
