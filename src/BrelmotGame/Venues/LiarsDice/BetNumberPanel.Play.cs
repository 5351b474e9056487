/*
 * Runs one game of liar's dice as timed routines. StartGame leads to ShakeAndRoll, which rolls
 * both hands and settles who calls first. GuessNumber and SystemChoose then take turns raising
 * m_Standing until one side calls Challenge, and OpenCups counts the dice and hands the result to
 * the settling half. The picker is locked whenever the player may not act.
 */
using BrelmotGame.Events;
using BrelmotGame.Venues.Gambling;

namespace BrelmotGame.Venues.LiarsDice;

// One game, from the shake to the count.
public sealed partial class BetNumberPanel
{
    private const float CupSize = 380;

    private DiceCup m_MyDice = null!;
    private DiceCup m_OtherDice = null!;
    private LiarsDiceOpponent m_Opponent = null!;
    /// <summary>
    /// The last call made, which the next must raise and which the final count is held against.
    /// None until someone calls.
    /// </summary>
    private DiceCall m_Standing;

    private void ResetGame()
    {
        // Comes first, so that a running shake or reveal cannot go on over the emptied table.
        StopAllRoutines();
        m_Me.Vacate();
        m_Other.Vacate();
        m_Picker.Reset();
        m_Standing = DiceCall.None;
        m_Banner.Visible = m_Picker.Visible = m_Lobby.Visible = false;
        m_Cups.SetChildren(m_OtherDice = new(DiceCall.HandSize, CupSize), m_MyDice = new(DiceCall.HandSize, CupSize));
    }

    private void StartGame()
    {
        if (IsNeedBet && m_Me.Stake.Bet is null)
        {
            Notice.Tell(DialogStyle.Activity, T("提示"), T("你还未压注"));
            return;
        }
        m_Lobby.Visible = false;
        StartRoutine(ShakeAndRoll());
    }

    private IEnumerable<Wait> ShakeAndRoll()
    {
        yield return Wait.Seconds(0.5f);
        m_Me.Stake.IgnoresInput = true;
        Game.Audio.PlayUISound(AudioEnum.Shaked);
        m_OtherDice.Shake(2);
        // The other cup's shake is started without waiting. Both last 2, so waiting for this one
        // covers both.
        yield return m_MyDice.Shake(2);

        m_Other.Roll();
        m_Me.Roll();
        m_OtherDice.Show(m_Other.Hand);
        m_MyDice.Show(m_Me.Hand);
        yield return m_MyDice.Peek(2);

        // Must follow both rolls, since the opponent is built from the two hands as well as the
        // tier.
        m_Opponent = new LiarsDiceOpponent(m_Other.Hand, m_Me.Hand, m_Tier);
        m_Me.LayOut(faceUp: true);
        m_Other.LayOut(faceUp: false);
        yield return Wait.Seconds(2);

        var opponentFirst = LiarsDiceOpponent.DrawsFirstCall();
        Game.Audio.PlayUISound(AudioEnum.DialogScale);
        yield return Announce(opponentFirst ? T("由对方先喊数") : T("由你先喊数"));
        if (opponentFirst)
            Call(m_Other, m_Opponent.OpeningCall());
        (m_Banner.Visible, m_Picker.Visible) = (false, true);

        // An opening call must be raised; it cannot be challenged.
        m_Picker.Allow(call: true, open: false);
    }

    private void GuessNumber(DiceCall call)
    {
        // A call that is too low leaves the picker open, so the player can try again.
        if (!call.Raises(m_Standing))
        {
            Game.Toast.MakeText(T("不能比之前喊的点数小"));
            return;
        }
        Call(m_Me, call);
        // Locked until SystemChoose has answered, so the player cannot call twice in a row.
        m_Picker.Allow(call: false, open: false);
        After(LiarsDiceOpponent.DrawThought(), SystemChoose);
    }

    private void SystemChoose()
    {
        // No raise means the opponent doubts the standing call and challenges it.
        if (m_Opponent.Answer(m_Standing) is not { } raise)
        {
            Challenge(m_Other);
            return;
        }
        Call(m_Other, raise);
        m_Picker.Allow(call: true, open: true);
    }

    private void Challenge(BetNumberTeam challenger)
    {
        var texts = DataBase.GetDatabase<DescriptionDatabase>();
        var taunt = m_Other.Person.HasRelationship()
            ? texts.GetRandomCantUpDescriptionOfRelationship()
            : texts.GetRandomCantUpDescription();
        m_Picker.Allow(call: false, open: false);
        // The stored text holds a backslash and an n, which become a real line break here.
        Speak(challenger, taunt.Replace(@"\n", "\n"));
        StartRoutine(OpenCups(challenger));
    }

    private IEnumerable<Wait> OpenCups(BetNumberTeam challenger)
    {
        yield return Wait.Seconds(0.4f);
        Game.Audio.PlayUISound(AudioEnum.Open);
        m_MyDice.TakeAway();
        yield return m_OtherDice.TakeAway();
        for (var index = 0; index < DiceCall.HandSize; index++)
        {
            StartRoutine(m_Me.Reveal(index, m_Standing));
            StartRoutine(m_Other.Reveal(index, m_Standing));
            yield return Wait.Seconds(0.5f);
        }

        // Counts the dice of both hands together.
        var tally = m_Standing.Tally([.. m_Me.Hand, .. m_Other.Hand]);
        m_Picker.Visible = false;
        yield return Announce(
            T("场上有{0}个{1}", GameUtility.GetAgeToChinese(tally), GameUtility.GetAgeToChinese(m_Standing.Face))
        );
        var callHolds = tally >= m_Standing.Count;
        // The challenger loses when the call holds, and meeting the count exactly is enough.
        // Against a call of four, a tally of 4 makes the player lose if they challenged; a tally
        // of 3 makes them lose if the opponent did, as the failed call was theirs.
        ShowBetNumberResultDialog(isLose: callHolds == (challenger == m_Me));
    }

    private void Call(BetNumberTeam caller, DiceCall call)
    {
        m_Standing = call;
        Speak(caller, call.Words);
    }

    private void Speak(BetNumberTeam speaker, string words)
    {
        (speaker == m_Me ? m_Other : m_Me).Hush();
        speaker.Say(words);
    }

    private Wait Announce(string text)
    {
        (m_Banner.Text, m_Banner.Visible, m_Banner.Scale) = (text, true, Vector2.Zero);
        m_Banner.ScaleTo(1, 0.5f);
        // The wait outlasts the half-second growth. Callers must yield it, and the banner stays up
        // until they or ResetGame hide it.
        return Wait.Seconds(1.5f);
    }
}
