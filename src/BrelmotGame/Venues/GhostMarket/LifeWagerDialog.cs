/*
 * Lets the player choose a side and a stake and see the prize before betting. The widgets hold the
 * choice, and Wager is built from them at each reading. Changes to the slider go through Snap,
 * changes of side go to the caller as well as the prize text, and Place makes the last check
 * before handing the wager over.
 */
using BrelmotGame.Events;
using BrelmotGame.Venues.Gambling;

namespace BrelmotGame.Venues.GhostMarket;

/// <summary>Where a life-and-death bet is put together.</summary>
public sealed class LifeWagerDialog
{
    private static readonly SKColor s_Holdings = new(78, 56, 137);

    /// <summary>
    /// Bout and physique are read once, at construction, so each bet needs a new dialog.
    /// </summary>
    private readonly int m_Bout = Life.Instance.YearData.LifeAndDeathGamblingCount;
    private readonly float m_Physique = Life.Instance.Self.Physique.Max;
    private readonly Slider m_Slider = new(0, LifeWager.MostSteps, wholeNumbers: true);
    private readonly Label m_Stake = Theme.Heading("").Centred();
    private readonly Money m_Prize = new(justify: Align.Center);
    private readonly ChoiceGrid<DiceGuess> m_Guesses = new(
        [DiceGuess.Small, DiceGuess.Big, DiceGuess.Triple],
        guess => new CardButton { Theme.Heading(DiceRoll.NameOf(guess)).Centred() },
        columns: 3
    );

    private LifeWager Wager => new(m_Guesses.Chosen[0], (int)m_Slider.Value, m_Bout);

    /// <param name="guessed">Hears every choice of side, so that the next bout can start from it.</param>
    public void Show(DiceGuess lastGuess, Action<DiceGuess> guessed, Action<LifeWager> placed)
    {
        m_Guesses.Changed = () =>
        {
            guessed(Wager.Guess);
            ShowPrize();
        };
        // The slider gets its value before its handler, because Snap reads the chosen side and
        // Choose has not yet been called.
        m_Slider.Value = 1;
        m_Slider.Changed = _ => Snap();
        m_Guesses.Choose(lastGuess);

        var bout = IsEnglish ? $"{m_Bout}" : GameUtility.GetTimes(m_Bout);
        Notice
            .Ask(DialogStyle.BlackMarket, T("赌大小·第{0}局", bout), T("此局已开，生死有命富贵在天\n请您下注"))
            .WithHeader(T("生死博弈"))
            .Text(Markup.Colored(T("持有赌注：体魄{0}", m_Physique), s_Holdings))
            .Widget(new Column(gap: 12) { m_Guesses, m_Prize, m_Stake, m_Slider })
            .Option(T("下注"), () => Place(placed))
            .Option(T("我再想想"));
    }

    private void Snap()
    {
        // Brings a stake back within reach: with 60 physique, three steps would stake 75, and 60 /
        // 25 rounds to two steps, or 50. The correcting branches only move the slider; the texts
        // are written in the last one.
        if (Wager.Stake > m_Physique)
            m_Slider.Value = Math.Max(1, Math.Round(m_Physique / LifeWager.PhysiquePerStep));
        else if (Wager.Steps == 0)
            m_Slider.Value = 1;
        else
            ShowPrize();
    }

    private void ShowPrize()
    {
        m_Stake.Text = T("押上{0}体魄", Wager.Stake);
        m_Prize.SetValue(Wager.Prize, T("可得奖金"));
    }

    private void Place(Action<LifeWager> placed)
    {
        // Snap never goes below one step, so with 20 physique the stake is still 25 and is refused
        // here. A stake equal to the physique is allowed.
        if (Wager.Stake > m_Physique)
            Notice.Tell(DialogStyle.General, T("下注"), T("当前体魄不足，无法下注"));
        else
            placed(Wager);
    }
}
