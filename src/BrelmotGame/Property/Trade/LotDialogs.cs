/*
 * Extends questions with the parts that the carriage and the acquisition point both use: a grid of
 * lots, a quality line, a picker for boxes and the message after a sale. The methods that take a
 * question return it, so calls can be chained.
 */
namespace BrelmotGame.Property.Trade;

/// <summary>The pieces that questions about lots of goods share.</summary>
internal static class LotDialogs
{
    /// <summary>A tile for each lot; pressing one closes the question.</summary>
    public static Question Lots(
        this Question question,
        IEnumerable<ProvinceGoodsData> lots,
        Action<ProvinceGoodsData> chosen
    )
    {
        return question.Widget(new Grid(columns: 3, gap: 14).Holding(lots.Select(Tile)));

        Widget Tile(ProvinceGoodsData lot) =>
            new ItemTile(lot.GetIcon(), lot.Name, () => Choose(lot), badge: $"{lot.Number}");

        void Choose(ProvinceGoodsData lot)
        {
            // A further press on a tile after the question has closed is ignored, so one question
            // cannot lead to two choices.
            if (question.IsClosed)
                return;
            // Closed first, because the callback may put the next question.
            question.Close();
            chosen(lot);
        }
    }

    public static Question QualityWord(this Question question, int quality) =>
        question.Text(T("品质：{0}", GameUtility.GetSpecialtyQuality(quality)));

    public static Question BoxesToSell(
        this Question question,
        ProvinceGoodsData lot,
        string totalLabel,
        long unitPrice,
        out AmountPicker boxes
    ) => question.Quantity(totalLabel, unitPrice, count => T("出售箱数：{0}箱", count), lot.Number, out boxes);

    /// <summary>
    /// The count is passed separately because the lot may already have been reduced by the sale.
    /// Three boxes at 200 are reported as 600 coins.
    /// </summary>
    public static void TellSold(ProvinceGoodsData lot, long boxes, long unitPrice) =>
        AssetDialogs.Tell(
            lot.Name,
            T("你售出了{0}个{1}，获得{2}", boxes, lot.Name, GameUtility.GetMoneyDesc(unitPrice * boxes))
        );
}
