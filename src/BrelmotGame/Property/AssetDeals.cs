namespace BrelmotGame.Property;

/// <summary>Paying for assets and parting with them, through the player's purse.</summary>
internal static class AssetDeals
{
    private static Person Player => Life.Instance.Self;

    /// <summary>Whether the purse holds the price; if not, the player is told so.</summary>
    public static bool CanPay(this AssetsType kind, long price, string? title = null, string? refusal = null) =>
        Player.Purse.Check(price, Shortfall.For(kind, title, refusal));

    /// <summary>Takes the price from the purse, or tells the player that it is not there.</summary>
    public static bool TryPay(this AssetsType kind, long price, string? title = null, string? refusal = null) =>
        Player.Purse.TryCharge(price, Shortfall.For(kind, title, refusal));

    /// <summary>Parts with an asset for what it fetches.</summary>
    public static void Sell(AssetData sold, long proceeds)
    {
        Player.RemoveAsset(sold);
        Player.Purse.Receive(proceeds);
    }

    /// <summary>Reports and pays the sale of a house or vehicle, to which a talent may add a bonus.</summary>
    public static void Settle(this AssetsType kind, AssetData sold, long proceeds, string text)
    {
        Life.Instance.ExtraRevenueForSaleCheck(kind.TellAndRecord(sold.Name, text), proceeds, DialogStyle.Assets);
        Sell(sold, proceeds);
    }

    /// <summary>A broker sells what lies in another province, and keeps his fee.</summary>
    public static void SellThroughBroker(this AssetsType kind, AssetData asset, long value, Action sold)
    {
        var proceeds = value.LessBrokerage();
        kind.Settle(
            asset,
            proceeds,
            T("你通过牙人成功卖出了{0}，获得了{1}", asset.Name, GameUtility.GetMoneyDesc(proceeds))
        );
        sold();
    }
}
