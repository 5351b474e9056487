using BrelmotGame.Items;

namespace BrelmotGame.Crickets.Market;

/// <summary>The bargaining over one cricket.</summary>
public sealed class Haggle(CricketData cricket)
{
    private const int PatientPercent = 75;
    private const long GiftPotPrice = 100;

    public CricketData Cricket { get; } = cricket;
    public long WantPrice { get; } =
        GameUtility.GetRounding((long)(Utility.Random.GetRandom(1.26f, 2f) * cricket.Price));

    /// <summary>How many offers the seller will hear.</summary>
    public int Chances { get; } = Utility.Random.Probability(PatientPercent) ? 2 : 1;
    public int Refusals { get; private set; }

    /// <summary>Never at half the asking price, and always from a two-hundredth above that.</summary>
    public static bool IsAccepted(long offer, long wantPrice)
    {
        var (excess, step) = (offer - 0.5f * wantPrice, wantPrice / 200);
        return step == 0 ? excess > 0 : Utility.Random.Probability(excess / step);
    }

    /// <summary>If the seller agrees, the buyer pays and gets the cricket, with its pot when there is none to spare.</summary>
    public bool Offer(Person buyer, long offer)
    {
        if (!IsAccepted(offer, WantPrice))
        {
            Refusals++;
            return false;
        }

        buyer.Purse.Charge(offer);
        if (!buyer.HasEmptyCricketPot)
        {
            var pot = (CricketPot)DataBase.GetDatabase<ItemDatabase>().Find(ItemType.Other, ItemIds.CricketPot)!;
            buyer.CricketPots.Add(new CricketPotData(pot, GiftPotPrice));
        }
        buyer.GetCricket(Cricket);
        return true;
    }
}
