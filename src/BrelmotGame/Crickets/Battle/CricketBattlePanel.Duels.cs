/*
 * Runs a battle from the start button to its settlement. Ready checks both teams, locks them and
 * slides the cover away, then starts Duels, which pairs the crickets by slot and plays each pair
 * in the arena until one side has enough wins. The result dialog settles stake and counts, and its
 * button leads to GoOn, which sets up the next ladder match or closes the screen where that
 * applies. The opponent's team comes first in m_CricketTeams, and Theirs and Mine depend on that
 * order.
 */
using BrelmotGame.Crickets.Ladder;
using BrelmotGame.Events;

namespace BrelmotGame.Crickets.Battle;

public sealed partial class CricketBattlePanel
{
    private const int WinsNeeded = 2;
    /// <summary>
    /// The number of choices the button cycles through, not the highest speed; it must match the
    /// cases in RefreshGameSpeed.
    /// </summary>
    private const int Speeds = 3;

    /// <summary>The stored speed counts only while crickets fight; at other times the button just changes the choice.</summary>
    private void RefreshGameSpeed(bool needChange)
    {
        var account = SerializableSaveData.Instance;
        // Runs 1, 2, 3 and back to 1, since 3 % 3 + 1 is 1. What is saved is the choice; the
        // speeds it stands for are 1, 2 and 4.
        if (needChange)
            account.CricketBattleSpeed = account.CricketBattleSpeed % Speeds + 1;

        var speed = account.CricketBattleSpeed switch
        {
            2 => 2,
            3 => 4,
            _ => 1,
        };
        m_GameSpeed.Text = $"x{speed}";
        if (CricketBattleStatus == CricketBattleStatus.Battle)
            Game.Setting.GameSpeed = speed;
    }

    private void Ready()
    {
        CricketNotice.Click(AudioEnum.Option);
        if (m_CricketTeams.Count < 2)
        {
            Log.Error("人数不足");
            return;
        }
        // Stops at the first team that lacks something, so the player is told one thing at a time.
        if (m_CricketTeams.Select(WhatIsMissing).FirstOrDefault(lack => lack is not null) is { } missing)
        {
            Notice.Tell(DialogStyle.Cricket, T("提示"), missing, AnimType.Scale);
            return;
        }

        // Hidden at once, so that the start button can't be pressed again while the cover is still
        // moving.
        m_CoverButtons.Visible = false;
        m_CricketTeams.ForEach(team => team.Lock());
        m_Cover
            .MoveTo(new Vector2(Stage.Width, 0), 0.8f)
            .SetClock(TweenClock.Ticker)
            .OnComplete(() =>
            {
                m_Cover.Visible = false;
                StartRoutine(Duels());
            });
    }

    private string? WhatIsMissing(CricketTeam team)
    {
        if (NeedBet && team.Bet is null)
            return T("你还未压注");
        // IndexOf gives -1 for a full team, which fails the pattern and returns null. With several
        // empty pots only the first is named.
        return team.Crickets.ToList().IndexOf(null) is >= 0 and var slot
            ? T("{0}还未选择促织", CricketTeam.PositionOf(slot))
            : null;
    }

    private IEnumerable<Wait> Duels()
    {
        var wins = 0;
        // slot - wins is the number of duels lost, so the loop ends when either side reaches two.
        // One win and one loss lead to slot 2, which decides it; a slot beyond 2 is never reached.
        for (var slot = 0; wins < WinsNeeded && slot - wins < WinsNeeded; slot++)
        {
            // Ready has made sure that no slot is empty, which the null-forgiving marks rely on.
            var duel = new Duel(Theirs.Crickets[slot]!, Mine.Crickets[slot]!);
            // The entrance and teasing run at normal speed. The chosen speed can be applied only
            // after Prepare, because RefreshGameSpeed acts on the game only when the status is
            // Battle.
            Game.Setting.ResetNormalGameSpeed();
            foreach (var wait in m_Arena.Prepare(duel, Theirs, Mine, slot))
                yield return wait;

            RefreshGameSpeed(needChange: false);
            foreach (var wait in m_Arena.Fight())
                yield return wait;

            if (duel.Winner == duel.Player)
                wins++;
        }
        ShowCricketBattleResultDialog(isLose: wins < WinsNeeded);
    }

    /// <summary>The stake and the counts move as the dialog is made, not when it is confirmed.</summary>
    private void ShowCricketBattleResultDialog(bool isLose)
    {
        var (winner, loser) = isLose ? (Theirs, Mine) : (Mine, Theirs);
        var dialog = DialogStylePrefab
            .Dialog(DialogType.OptionDestroy, DialogStyle.Cricket)
            .SetTitle(isLose ? T("失败") : T("胜利"));
        var name = Markup.Escape(Theirs.Person.Name);
        string report;
        // Only the loser's stake changes hands; the winner's own bet is left alone.
        if (NeedBet && loser.Bet is { } bet)
        {
            loser.Person.LoseBet(bet);
            winner.Person.WinBet(bet);
            dialog.AddImageInContent(bet.Icon);
            var stake = Markup.Escape(bet.Name);
            report = isLose
                ? T("你在促织对战中输给了{0}并输掉了{1}", name, stake)
                : T("你在促织对战中战胜了{0}并赢得了{1}", name, stake);
        }
        else
        {
            // English needs a space between title and name, but an empty title must not leave one
            // behind.
            var title = IsEnglish && Theirs.Title != "" ? $"{Theirs.Title} " : Theirs.Title;
            report = isLose ? T("你输给了{0}{1}", title, name) : T("你战胜了{0}{1}", title, name);
        }

        Notice.Record(report);
        if (!isLose)
            Life.Instance.CricketBattleWinCount++;
        if (IsCricketCompetition())
            Standing.Count(isWin: !isLose);
        dialog.AddText(report).AddOption(T("确定"), () => GoOn(winner.Person, isLose)).AddLast();
    }

    private void GoOn(Person winner, bool isLose)
    {
        Game.Setting.ResetNormalGameSpeed();
        // Settle is reached only for ladder matches; plain and party battles stop at the first
        // test and leave the standing untouched.
        if (IsCricketCompetition() && LadderRule.Settle(Standing, isWin: !isLose) == LadderStep.NextMatch)
        {
            CreateLadderMatch(CompetitionType);
            ShowBattleIntroduce();
        }
        else if (CompetitionType != CricketCompetitionType.Party)
        {
            Exit();
        }
        Finish(winner);
    }
}
