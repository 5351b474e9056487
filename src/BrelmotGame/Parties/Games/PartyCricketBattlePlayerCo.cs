/*
 * Stages one of the player's knock-out matches as a cricket fight: the panel is shown, a battle
 * created, both sides joined, and the winner handed to onFinish.
 */
using BrelmotGame.Crickets;
using BrelmotGame.Crickets.Battle;

namespace BrelmotGame.Parties.Games;

public sealed class PartyCricketBattlePlayerCo : PlayerBattleCo
{
    public override void Finish() => PanelControl.Invoke<CricketBattlePanel>(panel => panel.HidePanel());

    protected override void Play(Person opponent, Action<Person> onFinish) =>
        PanelControl.GetFullPanelAsync<CricketBattlePanel>(panel =>
        {
            // Drawn once, because the guest's bet is worked out from the very team that fights.
            var crickets = CricketDatabase.Current.GetRandomTeam();
            panel.ShowPanel();
            panel.CreateBattle(CricketCompetitionType.Party, BuildConfiguration.Instance.R18);
            panel.JoinBattle(opponent, GameUtility.GetRandomCricketBet(crickets), crickets);
            panel.JoinBattle(Life.Instance.Self);
            panel.ShowBattleIntroduce();
            panel.OnFinish = onFinish;
        });
}
