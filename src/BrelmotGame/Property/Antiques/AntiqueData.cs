namespace BrelmotGame.Property.Antiques;

[Saved]
public sealed class AntiqueData : AssetData
{
    private const int ForgeryChance = 2;
    private const int OldestAge = 30;
    private const int MostRaises = 3;

    public AntiqueData() { }

    public AntiqueData(string name, int instanceId, long price, (int, int) locationId, int rushDegree)
        : base(name, instanceId, price, locationId)
    {
        RushDegree = rushDegree;
        IsCounterfeitGoods = Utility.Random.Probability(ForgeryChance);
    }

    public int RushDegree { get; set; }
    public bool IsCounterfeitGoods { get; set; }

    private Antique? Template => DataBase.GetDatabase<AntiqueDatabase>().FindAntique(InstanceId);

    public override void NextYear()
    {
        base.NextYear();
        Depreciate();
        if (Age > OldestAge)
            Scrapped = true;
    }

    public override Sprite GetIcon() => Template?.AntiqueSprite ?? default;

    public override string GetDesc() => Template?.Desc ?? "";

    /// <summary>
    /// Draws what the auction house gets for it. Buyers compete only for a piece worth at least the going price,
    /// and each raise is reckoned from the piece's own price, not from the offer before.
    /// </summary>
    public long SaleAntique()
    {
        var offer = Price;
        var goingPrice = Template?.Price.Random() ?? 0;
        for (var raise = 0; raise < MostRaises && goingPrice > 0; raise++)
        {
            if (Utility.Random.GetRandom(100) >= offer / goingPrice * RushDegree)
                break;
            offer = Price + Utility.Random.GetRandomInclusive(0, RushDegree / 20) * Price;
        }
        return offer;
    }
}
