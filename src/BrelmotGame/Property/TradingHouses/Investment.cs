namespace BrelmotGame.Property.TradingHouses;

/// <summary>The template of a trading house.</summary>
public sealed class Investment
{
    public Sprite InvestmentSprite { get; set; }

    /// <summary>Equals the position in the list.</summary>
    public int InstanceID { get; set; }

    public string Name { get; set; } = "";
    public Utility.Vector2Int Price { get; set; }

    /// <summary>Opens with a short clause and a comma; the market's card shows that clause alone.</summary>
    public string Desc { get; set; } = "";

    public int BuildYears { get; set; }

    public string Slogan => Desc.Split('，', ',')[0];
}
