/*
 * Lets the player look through the goods in the carriage and throw a lot away or sell boxes of it
 * cheaply to a passing trader. Show lists the lots, ShowLot describes the chosen one, and its two
 * options lead to Discard or OfferToTrader. Both change the player's own goods and then refresh
 * the open trade panel, whose figures may depend on them.
 */
using BrelmotGame.Property.Vehicles;

namespace BrelmotGame.Property.Trade;

/// <summary>What the carriage holds, and the two ways of getting rid of a lot on the road.</summary>
/// <param name="roundsPrices">Whether the passing trader cuts his price to whole taels.</param>
internal sealed class CargoDialog(CarData car, bool roundsPrices)
{
    private const AssetsType Kind = AssetsType.VehiclesAndHorses;

    private static List<ProvinceGoodsData> Lots => Life.Instance.Self.Material;

    public void Show()
    {
        var dialog = Kind.Pose(T("物资"));
        if (Lots.Count == 0)
            dialog.Text(T("车厢里空空如也。"));
        else
            dialog.Lots(Lots, ShowLot);
        dialog.Option(T("确定"));
    }

    private void ShowLot(ProvinceGoodsData lot)
    {
        var dialog = Kind.Pose(lot.Name, lot.GetIcon())
            .Text(T("{0}物资", GameUtility.GetProvinceGoodsType(lot)))
            .Text(T("买入地：{0}", lot.Origin));
        if (lot.IsSpecialty)
            dialog.Text(lot.GetDes());
        dialog
            .Text(T("品质：{0}", lot.GetQualityDes()))
            .Money(lot.BuyPrice, T("买入价："))
            .Text(T("数量：{0}", lot.Number))
            .Option(T("丢弃"), () => Kind.Confirm(lot.Name, T("你确定要丢弃{0}吗？", lot.Name), () => Discard(lot)))
            .Option(T("低价出售"), () => OfferToTrader(lot))
            .WithSecondThoughts();
    }

    private static void Discard(ProvinceGoodsData lot)
    {
        // The whole lot goes, without payment. Its Number is left as it was, so the message below
        // can still give the count.
        Lots.Remove(lot);
        Kind.Tell(lot.Name, T("你丢弃了{0}个{1}", lot.Number, lot.Name));
        TradePanel.RefreshOpen();
    }

    private void OfferToTrader(ProvinceGoodsData lot)
    {
        // A tenth of the price paid: a box bought for 2,000 coins brings 200 before any rounding.
        // The result is kept, so the offer, the payment and the closing message agree.
        var price = roundsPrices ? GameUtility.MoneyRounding(Cargo.ScrapPrice(lot)) : Cargo.ScrapPrice(lot);
        var dialog = Kind.Pose(car.Name, car.GetIcon())
            .Text(T("低价卖给当地的行脚商只能获得原价一成的价格，你确定要出售吗？"));
        if (lot.IsSpecialty)
            dialog.Text(lot.GetDes());
        dialog
            .QualityWord(lot.Quality)
            .Money(lot.BuyPrice, T("购入单价："))
            .BoxesToSell(lot, T("收购价："), price, out var boxes)
            .Option(T("确定"), Sell)
            .WithSecondThoughts();

        void Sell()
        {
            Cargo.Sell(lot, (int)boxes.Value, price);
            // The sale has already lowered lot.Number, so the number sold comes from the picker.
            LotDialogs.TellSold(lot, boxes.Value, price);
            TradePanel.RefreshOpen();
        }
    }
}
