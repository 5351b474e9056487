namespace BrelmotGame.Property.Antiques;

/// <summary>One lot of an auction.</summary>
public sealed class AuctionItem
{
    public AuctionItem(AssetData assetData)
    {
        AssetData = assetData;
        CurrentPrice = DefaultPrice;
    }

    public AssetData AssetData { get; }

    /// <summary>The floor price: the piece's price in whole taels.</summary>
    public long DefaultPrice => AssetData.Price / Coins.PerTael * Coins.PerTael;

    /// <summary>The smallest raise.</summary>
    public long UpPrice => DefaultPrice / 10;

    public long BuyItNowPrice => DefaultPrice * 10;

    /// <summary>How keen the other bidders are, 0 to 100: their chance of bidding, and the size of their raises.</summary>
    public int Heat { get; init; } = Utility.Random.GetRandomInclusive(0, 100);

    /// <summary>The standing bid.</summary>
    public long CurrentPrice { get; set; }

    /// <summary>Who made it; nobody at first.</summary>
    public Person? LastPerson { get; set; }

    /// <summary>The hammer falls. Only a win of the player's leaves any trace.</summary>
    public void KnockDown()
    {
        if (LastPerson is not { } winner || winner != Life.Instance.Self)
            return;
        winner.Purse.Charge(CurrentPrice);
        winner.AddAsset(AssetData);
    }
}
