/*
 * Shows the harvested crops and lets the player sell or destroy them lot by lot. Rows has Granary
 * appraise each crop, which sets the lot prices that the dialogs then read. From a lot's row,
 * ShowLot leads to OfferSale and Sell, or to OfferToDestroy. Granary makes the changes, and
 * Refresh then rebuilds the list.
 */
namespace BrelmotGame.Property.Land;

/// <summary>The granary: each crop's two prices, and under them its lots.</summary>
public sealed class WarehousePanel : AssetListPanel
{
    private const AssetsType Kind = AssetsType.Fields;

    protected override string Title => T("仓库");

    /// <summary>
    /// Empty lists are dropped because Appraise falls back on the first lot. PriceTag is an
    /// argument of Prepend and so runs before the lot rows are made.
    /// </summary>
    protected override IEnumerable<Widget> Rows() =>
        OrElse(
            Player
                .HaveCrops.Values.Where(lots => lots.Count > 0)
                .SelectMany(lots => lots.Select(LotRow).Prepend(PriceTag(lots))),
            T("仓里空空，连耗子都搬走了。")
        );

    private static Widget PriceTag(List<CropData> lots)
    {
        // Appraise writes as well as reads: at 100 a shi this year, an old lot is set to 70 and a
        // deteriorated one to 25.
        var (now, next) = Granary.Appraise(lots);
        // Only a strict rise is shown in red; an unchanged price counts as a fall.
        var (colour, arrow) = now < next ? ("red", "↑") : ("green", "↓");
        return new Column(gap: 4)
        {
            new Label(T("今年{1}售价 {0}/石", GameUtility.GetMoneyDesc(now), lots[0].Name), Theme.SmallSize),
            new Label(
                T(
                    "明年{3}售价 {0}/石<color={1}>{2}</color>",
                    GameUtility.GetMoneyDesc(next),
                    colour,
                    arrow,
                    lots[0].Name
                ),
                Theme.SmallSize
            ),
        }.With(tag => (tag.Background, tag.CornerRadius, tag.Padding) = (Theme.Chosen, Theme.Radius, (28, 16)));
    }

    private Widget LotRow(CropData lot) =>
        new AssetRow(lot.GetIcon(), lot.GetName, () => ShowLot(lot), T("{0}石", lot.Number)).Located(lot);

    private void ShowLot(CropData lot)
    {
        var dialog = Kind.Pose(lot.GetName, lot.GetIcon())
            .Money(lot.Price, T("单价"))
            .Fact(T("数量"), T("{0}石", lot.Number));
        // A lot elsewhere can only be sold, through a broker and at the price less brokerage;
        // destroying it needs the lot at hand.
        if (lot.IsAtHand)
            dialog
                .Option(T("出售农作物"), () => OfferSale(lot, lot.Price))
                .Option(T("销毁农作物"), () => OfferToDestroy(lot));
        else
            dialog
                .Text(AssetDialogs.AwayNote)
                .Option(T("托人出售农作物"), () => OfferSale(lot, lot.Price.LessBrokerage()));
        dialog.WithSecondThoughts();
    }

    private void OfferSale(CropData lot, long price)
    {
        // A last shi goes at once, too little for the market or the conscience to notice.
        if (lot.Number <= 1)
        {
            Kind.Tell(lot.Name, T("出售成功"));
            // The unit price serves as the whole price, since at most one shi is left.
            Granary.SellRest(lot, price);
            Refresh();
            return;
        }

        var dialog = Kind.Pose(lot.Name);
        if (!lot.IsAtHand)
            dialog.Text(AssetDialogs.BrokerQuestion(lot));
        // The price is for one shi, and shi.Value is read only when the sale is confirmed.
        dialog
            .Fact(T("数量"), T("{0}石", lot.Number))
            .Quantity(T("典价"), price, count => T("{0}石", count), lot.Number, out var shi)
            .Option(T("确定出售"), () => Sell(lot, shi.Value, price))
            .WithSecondThoughts();
    }

    private void Sell(CropData lot, long shi, long price)
    {
        // Granary.Sell does not check the amount, so an excess must be stopped here or the lot
        // would go below zero and still be paid for.
        if (shi > lot.Number)
        {
            Kind.Tell(T("出售失败"), T("您未拥有这么多{0}呢", lot.Name));
            return;
        }

        Kind.TellAndRecord(
            lot.Name,
            T("出售{1}石{0}成功，获得{2}", lot.Name, shi, GameUtility.GetMoneyDesc(shi * price)),
            lot.GetIcon()
        );
        // A brokered sale moves next year's price without the player's talent factor.
        Granary.Sell(lot, shi, price, throughBroker: !lot.IsAtHand);
        Refresh();
    }

    private void OfferToDestroy(CropData lot) =>
        Notice.Confirm(
            DialogStyle.Activity,
            lot.GetName,
            T("是否要销毁{0}", lot.GetName),
            () =>
            {
                Kind.Tell(lot.Name, T("你把{0}全部销毁了", lot.GetName));
                // Taking the whole number removes the lot from the granary with no payment, loss
                // of virtue or effect on prices.
                Granary.Take(lot, lot.Number);
                Refresh();
            }
        );
}
