namespace BrelmotGame.Venues.LiarsDice;

/// <summary>A claim that at least so many dice on the table show a face. Ones are wild.</summary>
public readonly record struct DiceCall(int Count, int Face)
{
    public const int Wild = 1;
    public const int HandSize = 6;
    public const int DiceOnTable = 2 * HandSize;
    public const int LeastCount = 3;

    /// <summary>Stands before anyone has spoken: every call raises it.</summary>
    public static DiceCall None => new(LeastCount, 0);

    public string Words => T("{0}个{1}", GameUtility.GetAgeToChinese(Count), GameUtility.GetAgeToChinese(Face));

    public bool Raises(DiceCall standing) =>
        Count > standing.Count || (Count == standing.Count && Face > standing.Face);

    public bool Counts(int die) => die == Face || die == Wild;

    public int Tally(IEnumerable<int> dice) => dice.Count(Counts);
}
