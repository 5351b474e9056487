using BrelmotGame.Property;

namespace BrelmotGame.Venues.Stakes;

public enum BetType
{
    Money,
    Asset,
}

/// <summary>What one side of a wager puts up: a sum of money or a single asset.</summary>
public sealed class Bet
{
    public Bet(long money) => (Value, Name, Icon) = (money, GameUtility.GetMoneyDesc(money), "Icon/Money");

    public Bet(AssetData asset) => (Asset, Value, Name, Icon) = (asset, asset.Price, asset.Name, asset.GetIcon());

    public BetType BetType => Asset is null ? BetType.Money : BetType.Asset;
    public AssetData? Asset { get; }
    public string Name { get; }
    public Sprite Icon { get; }

    /// <summary>Its worth in wen.</summary>
    public long Value { get; }
}
