using BrelmotGame.Items.Chest;

namespace BrelmotGame.Property.Buying;

/// <summary>Buying a house or a vehicle, for the player or for the family money chest.</summary>
/// <param name="create">Makes the asset once it has been paid for.</param>
/// <param name="bought">Runs once it has been made.</param>
internal sealed class DeedPurchase(
    AssetsType kind,
    string name,
    long price,
    Func<AssetData> create,
    Action? bought = null
)
{
    private static Person Player => Life.Instance.Self;

    /// <summary>The price on a card: a percent of the range above its bottom for each card before it.</summary>
    public static long ListPrice(Vector2Int range, int position) =>
        (long)(Life.Instance.TalentValue.PriceRatio * range.Along(position));

    /// <summary>The ways to buy it, in order: with the purse, and for a woman who keeps one, through the money chest.</summary>
    public List<(string Label, Action Buy)> Ways(string buyLabel, string boughtText, string storedText)
    {
        List<(string, Action)> ways = [(buyLabel, () => BuyWithPurse(boughtText))];
        if (Player.Gender == Gender.Female && Player.CashBox is { } chest)
            ways.Add((T("以钱柜购买"), () => BuyThrough(chest, storedText)));
        return ways;
    }

    private void BuyWithPurse(string text)
    {
        if (!kind.TryPay(price))
            return;
        kind.TellAndRecord(T("顺利买入"), text);
        Player.AddAsset(create());
        bought?.Invoke();
    }

    private void BuyThrough(CashBox chest, string text)
    {
        if (chest.IsFrozen)
        {
            kind.Tell(name, T("你的钱柜已经被冻结了，请尽快存入现银解封钱柜。"));
            return;
        }
        if (!chest.ChangedMoney(price))
            return;

        kind.TellAndRecord(name, text);
        create().AddIntoCashBox();
        chest.CostList.Append(T("购买{0}", name), price);
        bought?.Invoke();
    }
}
