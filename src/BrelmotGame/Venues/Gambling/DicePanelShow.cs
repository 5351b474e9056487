/*
 * Rolls three dice, spins a figure for each and then settles the bet, if there is one. The roll is
 * made before the animation, which only leads up to it.
 */
using BrelmotGame.Events;

namespace BrelmotGame.Venues.Gambling;

/// <summary>A small game of big-or-small for five taels on a guess fixed beforehand: three figures spin and settle.</summary>
/// <param name="guess">With none the dice roll for show.</param>
public sealed class DicePanelShow(DiceGuess? guess) : Row(gap: 48, Align.Center)
{
    private const long Stake = 5_000;
    private const int Spins = 4;
    private const float SpinSeconds = 0.4f;
    private const float GameSeconds = 3;

    public void Init()
    {
        var roll = DiceRoll.Fair();
        SetChildren(roll.Faces.Select(face => Theme.Title("0").With(figure => StartRoutine(CountUp(figure, face)))));
        After(GameSeconds, () => Result(roll));
    }

    private static IEnumerable<Wait> CountUp(Label figure, int face)
    {
        // Counts from 0 to 7 four times, then to the face. The five runs of 0.4 seconds take 2,
        // within the 3 that pass before Result.
        foreach (var top in Enumerable.Repeat(DiceRoll.Sides + 1, Spins).Append(face))
            yield return Tween.To(figure, 0, top, SpinSeconds, value => figure.Text = $"{(int)value}");
    }

    private void Result(DiceRoll roll)
    {
        if (guess is { } bet)
        {
            var text =
                !roll.Matches(bet) ? T("可惜！没能押中，损失五两白银")
                : bet == DiceGuess.Triple ? T("天哪！恭喜客官押中豹子，赚得一百六十五两白银！")
                : T("恭喜客官！你押中了，赚得五两白银");
            Notice.Tell(DialogStyle.Gambling, T("博坊"), text);
            // One call serves both outcomes, as a loss is negative: -5,000, 5,000 or, for a
            // triple, 165,000. The texts above spell out these sums, so they must change along
            // with the stake or the odds.
            Life.Instance.Self.Purse.Receive(roll.Payout(bet, Stake));
        }
        Destroy();
    }
}
