namespace BrelmotGame.Venues.GhostMarket;

/// <summary>What every visit to the ghost market takes out of the visitor.</summary>
public static class MarketToll
{
    public static void Take()
    {
        var player = Life.Instance.Self;
        player.Physique.Modify(-Utility.Random.GetRandomInclusive(3, 8));
        player.Virtue.Modify(-Utility.Random.GetRandomInclusive(5, 8));
    }
}
