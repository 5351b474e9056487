/*
 * Plays a duel on screen, turning its moves into jumps, bites, floating numbers and pauses. Fight
 * takes the moves from m_Duel and passes each to Act, whose waits hold back the next move. Act
 * relies on the figures that Prepare placed, so Prepare must have run to its end first. Distances
 * are measured along each cricket's own line through the centre: Home is its resting place, and
 * negative values are on the opponent's side.
 */
using BrelmotGame.Crickets.Figures;

namespace BrelmotGame.Crickets.Battle;

public sealed partial class Arena
{
    private const int MostTurn = 30;

    /// <summary>Acts out the prepared duel, and ends when its result has been acknowledged.</summary>
    public IEnumerable<Wait> Fight()
    {
        // SelectMany is lazy, so a move isn't acted out until the waits of the one before have
        // been used up. The winner is read only after this loop.
        foreach (var wait in m_Duel.Fight().SelectMany(Act))
            yield return wait;

        Status = CricketBattleStatus.Finish;
        m_Figures[m_Duel.Winner].DoCall(m_Duel.Winner.CallLevel);
        m_Mask.FadeTo(MaskOpacity, 0.5f);
        var banner = ShowBattleResult(m_Duel.Winner == m_Duel.Player);
        // The banner is destroyed by its own button, so this wait is what keeps the next duel from
        // starting before the player continues.
        yield return Wait.Until(() => banner.IsDestroyed);
    }

    private static string Describe(Blow blow)
    {
        // A blow must carry at least one of the two losses; with neither, the first case would
        // throw. Losses are stored as positive numbers and negated for display, so an Endurance of
        // 12 reads 体魄-12.
        var text = blow switch
        {
            { Endurance: null } => T("斗志{0}", -blow.Spirit!.Value),
            { Spirit: null } => T("体魄{0}", -blow.Endurance.Value),
            _ => $"{T("体魄{0}", -blow.Endurance.Value)}\n{T("斗志{0}", -blow.Spirit.Value)}",
        };
        // Blocked is tested first, so a blow both blocked and critical shows in gold, not in bold
        // red.
        return blow.IsBlocked ? Markup.Colored(text, SKColors.Gold)
            : blow.IsCritical ? Markup.Bold(Markup.Colored(text, SKColors.Tomato))
            : text;
    }

    /// <summary>Jumps along its own line through the centre; a negative distance lies beyond it.</summary>
    private static Tween Hop(CricketObj figure, float distance, float seconds) =>
        figure.Jump(GetPos(distance, figure.Rotation), seconds);

    private IEnumerable<Wait> Act(DuelMove move)
    {
        var (actor, victim) = (m_Figures[move.Actor], m_Figures[m_Duel.Other(move.Actor)]);
        switch (move.Kind)
        {
            // No wait here, so the next move follows at once.
            case MoveKind.Outface:
                ShowBlow(move, victim);
                break;
            case MoveKind.Stare:
                BothCall();
                ShowBlow(move, victim);
                yield return Wait.Seconds(1);
                break;
            case MoveKind.Circle:
                Circle();
                yield return Wait.Seconds(1);
                break;
            case MoveKind.Lunge:
                // The actor crosses the centre to 50 beyond it and is left there. A later Counter,
                // Press or Withdraw starts from that position.
                yield return Hop(actor, -50, 0.2f);
                Bite(move, actor, victim);
                Hop(victim, Home + 50, 0.1f).OnComplete(() => Hop(victim, Home, 0.1f).SetDelay(0.2f));
                yield return Wait.Seconds(0.3f);
                break;
            case MoveKind.Counter or MoveKind.Press:
                // The stands tell who is across the centre. In a Counter the victim is the one at
                // -50 and the actor is at home; in a Press it's the reverse. The actor strikes
                // from 50 further forward (250 or -100) and falls back to its stand, while the
                // victim recoils by 50 (to 0 or 350) and returns.
                var (stand, victimStand) = move.Kind == MoveKind.Counter ? (Home, -50f) : (-50f, Home);
                yield return Hop(actor, stand - 50, 0.1f);
                Bite(move, actor, victim);
                Hop(victim, victimStand + 50, 0.1f).OnComplete(() => Hop(victim, victimStand, 0.1f));
                Hop(actor, stand, 0.2f);
                yield return Wait.Seconds(0.4f);
                break;
            case MoveKind.Withdraw:
                Hop(actor, Home, 0.2f);
                yield return Wait.Seconds(0.5f);
                break;
        }
    }

    /// <summary>Both turn by the same angle, so they stay face to face.</summary>
    private void Circle()
    {
        // Drawn once, outside the loop, since separate draws would break the line between the two.
        // With 30, the player goes from angle 0 to 30, near (-150, 260), and the opponent from 180
        // to 210, near (150, -260).
        var turn = Utility.Random.GetRandomInclusive(-MostTurn, MostTurn);
        foreach (var figure in m_Figures.Values)
        {
            figure.Jump(GetPos(Home, figure.Rotation + turn), 0.2f);
            figure.RotateTo(figure.Rotation + turn, 0.2f);
        }
    }

    private void Bite(DuelMove move, CricketObj actor, CricketObj victim)
    {
        // The midpoint between the two figures as they stand now, so the actor's hop must be over.
        // In an unturned lunge by the player, (0, -50) and (0, -300) give (0, -175).
        var jaws = (actor.Offset + victim.Offset) / 2;
        var isLunge = move.Kind == MoveKind.Lunge;
        var flash = new Picture(isLunge ? "Cricket/Fighting1" : "Cricket/Fighting2", 170) { Offset = jaws }.Centered();
        m_Ground.Add(flash);
        flash.FadeTo(0, 0.35f).SetEase(Ease.InQuad).OnComplete(flash.Destroy);
        // The sparks are placed from the arena's corner, not its centre, hence the added half
        // size.
        m_Sparks.Burst(isLunge ? Theme.Cinnabar : Theme.Indigo, Size / 2 + jaws, count: 12, radius: 150, seconds: 0.5f);
        actor.DoCall();
        ShowBlow(move, victim);
    }

    private void ShowBlow(DuelMove move, CricketObj victim)
    {
        // A move without a blow shows no number, but the team information is refreshed all the
        // same.
        if (move.Blow is { } blow)
            victim.HitTip(Describe(blow));
        RefreshTeamInfo();
    }

    private Widget ShowBattleResult(bool isVictory)
    {
        var verdict = new Label(
            isVictory ? T("胜") : T("败"),
            150,
            isVictory ? Constant.Color.WinColor : Constant.Color.LoseColor
        )
        {
            Bold = true,
            Outline = Theme.Ink,
            Width = 420,
        };
        var flag = new Stack
        {
            new Picture("Cricket/Banner") { Width = 720 },
            verdict.Centred().OneLine().Centered(),
        };
        var banner = new Column(Theme.Gap) { flag }.Centered();
        // Added after the column is made, because the button's callback needs the finished banner.
        banner.Add(TextButton.Primary(T("继续"), banner.Destroy).Centered());
        Add(banner);
        flag.Scale = Vector2.Zero;
        flag.ScaleTo(1.5f, 0.3f).SetEase(Ease.Linear).OnComplete(() => flag.ScaleTo(1, 0.2f).SetEase(Ease.Linear));
        return banner;
    }
}
