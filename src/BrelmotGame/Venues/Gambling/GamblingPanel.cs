/*
 * Opens the gambling hall and leads the player from a choice of game to a throw. Liar's dice shows
 * its rules and hands that dialog to BetNumberPanel. Big-or-small asks for a table class, turns it
 * into a stake, asks for a guess and runs GuessTheDice as a routine. GuessTheDice can also be
 * called from elsewhere, with a party mode that reports the guess and not the money.
 */
using BrelmotGame.Events;
using BrelmotGame.Venues.LiarsDice;

namespace BrelmotGame.Venues.Gambling;

/// <summary>The gambling house: liar's dice against a stranger, or big-or-small against the house.</summary>
public sealed class GamblingPanel : PanelControl
{
    /// <summary>One throw, for the caller to run. The stake is settled before the cup is lifted.</summary>
    /// <param name="onFinish">At a party, told whether the guess was right.</param>
    public static IEnumerable<Wait> GuessTheDice(
        DiceGuess choose,
        long money,
        BetDiceType betDiceType = BetDiceType.Normal,
        Action<bool>? onFinish = null
    )
    {
        // Settle goes in as a delegate, so DiceThrow decides when the dice are rolled. The report
        // that follows gets the same roll that was settled.
        return DiceThrow.Play(
            "SmallGame/MG",
            () => DiceRoll.Settle(choose, money),
            betDiceType == BetDiceType.Party ? ReportGuess : ReportMoney
        );

        // onFinish runs only once the player confirms the result, and only in party mode;
        // ReportMoney never calls it.
        void ReportGuess(DiceRoll roll) =>
            Notice
                .Ask(
                    DialogStyle.Gambling,
                    T("猜大小"),
                    roll.Matches(choose) ? T("恭喜你猜中了！") : T("很可惜，没有猜中")
                )
                .Option(T("确定"), () => onFinish?.Invoke(roll.Matches(choose)));

        void ReportMoney(DiceRoll roll) =>
            Notice.Tell(
                DialogStyle.Gambling,
                T("博坊"),
                roll.Matches(choose)
                    ? DiceRoll.WinText(choose, roll.Payout(choose, money))
                    : T("很遗憾你未押中！失去赌注{0}", GameUtility.GetMoneyDesc(money))
            );
    }

    protected override Widget Build() =>
        new ListScreen(T("博坊"), Return)
        {
            new Picture("SmallGame/Hall")
            {
                Fit = PictureFit.Cover,
                Height = 560,
                CornerRadius = Theme.Radius,
                Clips = true,
            },
            new EntryRow("BetNumber", T("赌个数"), NumberOfGambling, T("各摇六骰，虚虚实实")),
            new EntryRow("BetDice", T("赌大小"), BetChooseMoney, T("三骰一盅，买定离手")),
        };

    private static void NumberOfGambling()
    {
        var question = Question
            .Show(DialogStyle.Gambling, T("博坊"))
            .Text(
                T(
                    "双方各六枚骰子，摇毕后可叫任意点数。不信则打盅，若该点个数少于所说则赢\n相信则换边叫数，必须加个数或者加大点数，直至有一方打盅为止"
                )
            );
        BetNumberPanel.OfferOpponents(Notice.Put(question));
    }

    private static void BetChooseMoney()
    {
        var dialog = Notice.Ask(DialogStyle.Gambling, T("博坊"), T("你准备加入什么等级的赌局？"));
        // The stake is worked out from the cash held when a tier is picked, not when the dialog
        // opens: 1000 in cash at the 5 percent table gives 50.
        foreach (var tier in StakeTier.All)
            dialog.Option(tier.Name, () => BetIncludesAllTheDice(tier.BigSmallStake(Player.Money.Value)));
        dialog.Option(T("我再想想"));
    }

    private static void BetIncludesAllTheDice(long money)
    {
        // The loss of virtue falls here, before a side is chosen, so a woman who then thinks
        // better of it has still paid 3.
        StakeTier.SitDown(Player);
        var dialog = Notice.Ask(DialogStyle.Gambling, T("博坊"), T("现已新开一局，买定离手，你要押注吗？"));
        // A value added to DiceGuess gets an option here by itself, and so needs a name in
        // DiceRoll.NameOf.
        foreach (var guess in Enum.GetValues<DiceGuess>())
            dialog.Option(DiceRoll.NameOf(guess), () => Utility.Routine.Run(GuessTheDice(guess, money)));
        dialog.Option(T("我再想想"));
    }
}
