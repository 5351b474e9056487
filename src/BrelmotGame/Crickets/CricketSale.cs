namespace BrelmotGame.Crickets;

/// <summary>Parting with a cricket for money.</summary>
public static class CricketSale
{
    /// <summary>Sells the cricket at its price, which a talent may raise, and returns what it fetched.</summary>
    public static long Sell(CricketData cricket)
    {
        var proceeds = (long)(cricket.Price * Life.Instance.TalentValue.PromoteSaleValueOfCricket);
        Life.Instance.Self.Purse.Receive(proceeds);
        return proceeds;
    }
}
