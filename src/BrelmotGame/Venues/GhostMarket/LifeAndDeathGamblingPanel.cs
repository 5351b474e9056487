/*
 * Runs the table where maximum physique is staked for gold. LifeWagerDialog puts the bet together,
 * DiceThrow plays it with the wager's own loaded roll, and GuessTheDiceResult settles it, reports
 * it and ends the player's life if no physique is left. Meanwhile Update feeds invented rumours to
 * the ticker, where the player's own win or death also appears.
 */
using BrelmotGame.Events;
using BrelmotGame.Venues.Gambling;

namespace BrelmotGame.Venues.GhostMarket;

/// <summary>Big-or-small for one's life, under a ticker of other gamblers' fortunes.</summary>
public sealed class LifeAndDeathGamblingPanel : PanelControl
{
    private readonly AutoScrollView m_Ticker = new();
    /// <summary>
    /// Remembers the last side chosen, so the next dialog opened from this panel starts there.
    /// </summary>
    private DiceGuess m_Select = DiceGuess.Small;
    private float m_UntilRumour;

    private static YearData Year => Life.Instance.YearData;

    public void GuessTheDiceResult(LifeWager wager, DiceRoll roll)
    {
        // Read before Settle, which clears the total on a win. After losses of 25 and 50, a win
        // reports a cost of 75.
        var spent = Year.LifeAndDeathGamblingCost;
        var text = wager.Settle(roll) ? ReportWin(wager, spent) : ReportLoss(wager);
        Notice.Tell(DialogStyle.BlackMarket, T("博弈结果"), text).WithHeader(T("生死博弈"));
        // A stake may equal all the physique left, so a loss can bring the maximum to zero.
        if (Player.Physique.Max > 0)
            return;
        m_Ticker.Push(Rumours.Obituary(Player.AreaData.Name, Markup.Escape(Player.Name)));
        Player.Dead(T("生死博弈中倾尽所有体魄"));
    }

    protected override Widget Build()
    {
        var banner = T("有人逆风翻盘富可敌国，亦有人时运不济命丧当场。\n生死赌局以自身性命为注，搏富甲天下一步登天。");
        var screen = new GhostScreen(T("生死博弈"), Return, sceneHeight: 520, banner)
        {
            new EntryRow("BetNumber", T("赌大小"), GamblingBigOrSmall, T("局数越多，彩头越大")),
        };
        screen.Footer.Add(m_Ticker);
        return screen;
    }

    protected override void Update()
    {
        // The countdown starts at zero, so the first update brings a rumour at once; later ones
        // follow after 0.5 to 1.5 seconds.
        if ((m_UntilRumour -= Clock.DeltaTime) > 0)
            return;
        m_UntilRumour = Rumours.NextDelay();
        m_Ticker.Push(Rumours.Draw());
    }

    private static string ReportLoss(LifeWager wager)
    {
        Notice.Record(T("我在生死博弈中失去{0}体魄", wager.Stake));
        return T("很遗憾你未押中！失去{0}体魄", wager.Stake);
    }

    private string ReportWin(LifeWager wager, int cost)
    {
        var prize = GameUtility.GetMoneyDesc(wager.Prize);
        m_Ticker.Push(
            T(
                "恭喜！{0}人士{1}以{2}点体魄为代价赢得{3}！",
                Player.AreaData.Name,
                Markup.Escape(Player.Name),
                cost,
                prize
            )
        );
        Notice.Record(T("我在生死博弈中以{0}体魄为代价赢得{1}", cost, prize));
        return DiceRoll.WinText(wager.Guess, wager.Prize);
    }

    private void GamblingBigOrSmall() => new LifeWagerDialog().Show(m_Select, guess => m_Select = guess, GuessTheDice);

    private void GuessTheDice(LifeWager wager) =>
        Utility.Routine.Run(
            DiceThrow.Play("SmallGame/GhostTable", wager.Roll, roll => GuessTheDiceResult(wager, roll))
        );
}
