namespace BrelmotGame.Property;

/// <summary>How the price of one template stands against what was paid, for things kept in a money chest.</summary>
[Saved]
public class Market
{
    /// <summary>Percent above or below the asset's own price.</summary>
    public int MarketPrice { get; set; }

    public virtual void NextYear() { }
}
