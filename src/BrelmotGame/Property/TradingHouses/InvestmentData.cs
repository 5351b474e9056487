namespace BrelmotGame.Property.TradingHouses;

/// <summary>An owned trading house. Its name may have been typed by the player.</summary>
[Saved]
public sealed class InvestmentData : AssetData
{
    public const int TopLevel = 5;

    // The share of the capital won or lost in each of five equally likely kinds of year.
    private static readonly (float Least, float Most)[] s_Fortunes =
    [
        (-1f, -0.5f),
        (-0.5f, -0.2f),
        (-0.2f, 0.2f),
        (0.2f, 0.5f),
        (0.5f, 1f),
    ];

    public InvestmentData() { }

    public InvestmentData(string name, int instanceId, long price, (int, int) locationId, int buildYears)
        : base(name, instanceId, price, locationId)
    {
        Type = name;
        BuildYears = buildYears;
        Manager = Life.Instance.Self.Id;
    }

    /// <summary>The kind of business, which a new name leaves as it is.</summary>
    public string Type { get; set; } = "";

    /// <summary>This year's profit, or loss if negative.</summary>
    public long GetMoney { get; set; }

    public int Level { get; set; } = 1;
    public int BuildYears { get; set; }

    /// <summary>The building is finished and open for business.</summary>
    public bool Build { get; set; }

    public int Manager { get; set; } = Person.NoId;

    /// <summary>What its owner's table of trading houses files it under.</summary>
    public string Key => InstanceId.ToString();

    public bool IsProfit => GetMoney > 0;
    public long UpgradeCost => (long)(MathF.Pow(2, Level - 1) * Price);
    public long SaleValue => (long)MathF.Max(Price + GetMoney, 0);

    private Investment? Template => DataBase.GetDatabase<InvestmentDatabase>().FindInvestment(InstanceId);

    public override void NextYear()
    {
        base.NextYear();
        Build = Age >= BuildYears;
        if (!Build)
            return;

        var (least, most) = s_Fortunes.GetRandom();
        GetMoney = (long)(Utility.Random.GetRandom(least, most) * (Price * Level));
    }

    public override Sprite GetIcon() => Template?.InvestmentSprite ?? default;

    public override string GetDesc() => Template?.Desc ?? "";
}
