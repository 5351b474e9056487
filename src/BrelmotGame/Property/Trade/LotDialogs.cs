namespace BrelmotGame.Property.Trade;

/// <summary>The pieces that dialogs about lots of goods share.</summary>
internal static class LotDialogs
{
    /// <summary>A tile for each lot; pressing one closes the dialog.</summary>
    public static DialogObj AddLots(
        this DialogObj dialog,
        IEnumerable<ProvinceGoodsData> lots,
        Action<ProvinceGoodsData> chosen
    )
    {
        return dialog.AddWidget(new Grid(columns: 3, gap: 14).Holding(lots.Select(Tile)));

        Widget Tile(ProvinceGoodsData lot) =>
            new ItemTile(lot.GetIcon(), lot.Name, () => Choose(lot), badge: $"{lot.Number}");

        void Choose(ProvinceGoodsData lot)
        {
            if (dialog.IsClosed)
                return;
            dialog.Close();
            chosen(lot);
        }
    }

    public static DialogObj AddQualityWord(this DialogObj dialog, int quality) =>
        dialog.AddText(T("品质：{0}", GameUtility.GetSpecialtyQuality(quality)));

    public static DialogObj AddBoxesToSell(
        this DialogObj dialog,
        ProvinceGoodsData lot,
        string totalLabel,
        long unitPrice,
        out AmountPicker boxes
    ) => dialog.AddQuantity(totalLabel, unitPrice, count => T("出售箱数：{0}箱", count), lot.Number, out boxes);

    public static void TellSold(ProvinceGoodsData lot, long boxes, long unitPrice) =>
        AssetDialogs.Tell(
            lot.Name,
            T("你售出了{0}个{1}，获得{2}", boxes, lot.Name, GameUtility.GetMoneyDesc(unitPrice * boxes))
        );
}
