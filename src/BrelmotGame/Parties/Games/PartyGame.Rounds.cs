/*
 * Plays archery, hunting, the number bet and the dice bet as sequences of waits for Start to pass
 * on. Archery and hunting go through RunForScore, which draws each guest's score and holds at the
 * player until the game reports. The number bet is a knock-out, and the dice bet gives the player
 * a point for each right guess. All results end up in the entries' Score, by which GetRank orders
 * them.
 */
using BrelmotGame.Events;
using BrelmotGame.Travel.Hunting;
using BrelmotGame.Venues;
using BrelmotGame.Venues.Gambling;

namespace BrelmotGame.Parties.Games;

// How each game is played and scored.
public sealed partial class PartyGame
{
    private const int Shots = 5;
    private const int Throws = 3;

    /// <summary>One shot of a guest's: the rings, times what the target was worth.</summary>
    private static int SimulateShot() =>
        Chance.Between(1, 3)
        * Utility.Random.GetRandom(100) switch
        {
            < 20 => 0,
            < 25 => 10,
            < 45 => Chance.Between(6, 9),
            < 95 => Chance.Between(3, 5),
            _ => Chance.Between(1, 2),
        };

    /// <summary>
    /// Being an iterator, it opens its dialog only when its turn is enumerated, so the second throw
    /// is not offered before the first is decided.
    /// </summary>
    private static IEnumerable<Wait> GuessThrow(PartyGameJoinInfo player, int number)
    {
        // Null until the dice have fallen; a wrong guess must end the wait as well as a right one.
        bool? isRight = null;
        var text = T("聚会第{0}局，共三局，买定离手", GameUtility.GetAgeToChinese(number));
        var dialog = Notice.Ask(DialogStyle.Gambling, T("博坊"), text);
        foreach (var guess in Enum.GetValues<DiceGuess>())
        {
            dialog.Option(
                DiceRoll.NameOf(guess),
                () =>
                    Utility.Routine.Run(
                        GamblingPanel.GuessTheDice(guess, 0, BetDiceType.Party, right => isRight = right)
                    )
            );
        }
        yield return Wait.Until(() => isRight is not null);
        if (isRight == true)
            player.Score++;
    }

    private IEnumerable<Wait> RunArchery() =>
        RunForScore(
            report => ActivitiesPanel.ShowArchery(ArcheryType.PartyTarget, report),
            () => Enumerable.Range(0, Shots).Sum(_ => SimulateShot())
        );

    private IEnumerable<Wait> RunHunting() =>
        RunForScore(
            report =>
                HuntingPlacePanel.StartHunting(
                    DataBase.GetDatabase<EnvironmentDatabase>().Environments.GetRandom(),
                    ArcheryType.PartyAnimal,
                    report
                ),
            () => Chance.Between(0, 8)
        );

    private IEnumerable<Wait> RunBetNumber() => RunPromotionCompetition(TossCoin, new PartyBetNumberPlayerCo());

    private IEnumerable<Wait> RunBetDice()
    {
        // Runs as soon as RunBetDice is called, before the player's first throw; guests have no
        // dialogs to wait for.
        foreach (var guest in PersonDic.Where(entry => !entry.IsSelf()))
            guest.Score = Chance.Between(0, Throws);
        return PersonDic.Find(entry => entry.IsSelf()) is { } player
            ? Enumerable.Range(1, Throws).SelectMany(number => GuessThrow(player, number))
            : [];
    }

    /// <param name="play">Opens the player's game, which reports once when it is left.</param>
    /// <param name="simulate">Draws a guest's score.</param>
    private IEnumerable<Wait> RunForScore(Action<Action<object>> play, Func<int> simulate)
    {
        foreach (var entry in PersonDic)
        {
            if (!entry.IsSelf())
            {
                entry.Score = simulate();
                continue;
            }
            var hasReported = false;
            // A report that is null or no int counts as 0. The separate flag lets such a score,
            // too, end the wait.
            play(score => (entry.Score, hasReported) = (score as int? ?? 0, true));
            yield return Wait.Until(() => hasReported);
        }
    }
}
