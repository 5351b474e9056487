namespace BrelmotGame.Parties.Rooms;

/// <param name="Ratio">The price as a percentage of the showing price.</param>
public sealed record Bid(int Ratio, long Price, PersonInfo Bidder)
{
    public bool IsPlayers => Bidder.Person.IsSelf();
}

/// <summary>What is bid for a shown item, and whom a guest sells to.</summary>
public static class Bids
{
    public const long Tael = 1000;

    private const int FavourPercent = 5;

    /// <summary>Down to whole taels, and at least one.</summary>
    public static long Rounded(long coins) => Math.Max(Tael, coins / Tael * Tael);

    public static (long Lowest, long Highest) Range(long showingPrice) =>
        (Rounded(showingPrice * 3 / 4), showingPrice * 5);

    public static Bid OfGuest(PersonInfo guest, long showingPrice)
    {
        var ratio = Chance.Between(75, 120);
        return new Bid(ratio, Rounded(showingPrice * ratio / 100), guest);
    }

    /// <summary>The bid that a guest accepts, if any.</summary>
    public static Bid? Accepted(List<Bid> bids) =>
        bids.Find(bid => bid.IsPlayers) switch
        {
            { } only when bids.Count == 1 => IsEnoughAlone(only.Ratio) ? only : null,
            { Ratio: >= 91 } fair when Chance.Percent(FavourPercent) => fair,
            _ => bids.MaxBy(bid => bid.Price),
        };

    private static bool IsEnoughAlone(int ratio) => ratio is 90 or 91 or >= 100 || (ratio > 91 && Chance.Percent(50));
}
