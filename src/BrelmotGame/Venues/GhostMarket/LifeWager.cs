using BrelmotGame.Venues.Gambling;

namespace BrelmotGame.Venues.GhostMarket;

/// <summary>A bet of maximum physique against gold, with dice loaded against the guess.</summary>
/// <param name="Bout">The number of the bout within the year, which multiplies the prize.</param>
public readonly record struct LifeWager(DiceGuess Guess, int Steps, int Bout)
{
    public const int PhysiquePerStep = 25;
    public const int MostSteps = 4;

    private static readonly int[] s_AgainstSmall = [110, 120, 130, 140, 150, 160];
    private static readonly int[] s_AgainstBig = [90, 80, 70, 60, 50, 40];

    public int Stake => Steps * PhysiquePerStep;
    public long Prize => Steps * GameUtility.CoinsPerGold * Bout * DiceRoll.Odds(Guess);

    public DiceRoll Roll() =>
        Guess switch
        {
            DiceGuess.Small => Loaded(s_AgainstSmall),
            DiceGuess.Big => Loaded(s_AgainstBig),
            _ => DiceRoll.Fair(),
        };

    /// <summary>Pays the prize or takes the stake, and says whether the bet was won.</summary>
    public bool Settle(DiceRoll roll)
    {
        var (player, year) = (Life.Instance.Self, Life.Instance.YearData);
        year.LifeAndDeathGamblingCount++;
        if (roll.Matches(Guess))
        {
            player.Purse.Receive(Prize);
            year.LifeAndDeathGamblingCost = 0;
            return true;
        }
        player.Physique.Max -= Stake;
        player.Physique.Update();
        year.LifeAndDeathGamblingCost += Stake;
        return false;
    }

    private static DiceRoll Loaded(int[] weights)
    {
        return new DiceRoll(Face(), Face(), Face());

        int Face() => GameUtility.WeightToProbability(face => weights[face - 1], Enumerable.Range(1, DiceRoll.Sides));
    }
}
