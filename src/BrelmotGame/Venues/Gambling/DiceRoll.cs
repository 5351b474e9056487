namespace BrelmotGame.Venues.Gambling;

/// <summary>What a player of big-or-small bets on.</summary>
public enum DiceGuess
{
    Big,
    Small,
    Triple,
}

/// <summary>The three dice of one throw. A triple is also big or small by its sum.</summary>
public readonly record struct DiceRoll(int First, int Second, int Third)
{
    public const int Sides = 6;
    public const int TripleOdds = 33;
    private const int BigFrom = 11;

    public int[] Faces => [First, Second, Third];
    public bool IsBig => First + Second + Third >= BigFrom;
    public bool IsAllSame => First == Second && Second == Third;

    public static int FairFace() => Utility.Random.GetRandomInclusive(1, Sides);

    public static DiceRoll Fair() => new(FairFace(), FairFace(), FairFace());

    public static int Odds(DiceGuess guess) => guess == DiceGuess.Triple ? TripleOdds : 1;

    public static string WinText(DiceGuess guess, long prize) =>
        guess switch
        {
            DiceGuess.Big => T("押中大，赢得{0}", GameUtility.GetMoneyDesc(prize)),
            DiceGuess.Small => T("押中小，赢得{0}", GameUtility.GetMoneyDesc(prize)),
            _ => T("押中豹子，赢得{0}", GameUtility.GetMoneyDesc(prize)),
        };

    public static string NameOf(DiceGuess guess) =>
        guess switch
        {
            DiceGuess.Big => T("大"),
            DiceGuess.Small => T("小"),
            _ => T("豹子"),
        };

    public bool Matches(DiceGuess guess) =>
        guess switch
        {
            DiceGuess.Big => IsBig,
            DiceGuess.Small => !IsBig,
            _ => IsAllSame,
        };

    /// <summary>Throws fairly for a stake on a guess, and settles it with the player's purse.</summary>
    public static DiceRoll Settle(DiceGuess guess, long stake)
    {
        var roll = Fair();
        Life.Instance.Self.Purse.Receive(roll.Payout(guess, stake));
        return roll;
    }

    /// <summary>How the purse changes for a stake on that guess.</summary>
    public long Payout(DiceGuess guess, long stake) =>
        Matches(guess) ? long.CreateSaturating((Int128)stake * Odds(guess)) : -stake;
}
