/*
 * Audits the trade data: first the catalogue of ordinary goods and specialties as a whole, for its
 * size, keys and pictures, then the lists of each province. Each rule goes to ContentAudit with
 * the data it concerns and a message. RegionalStock draws on the same lists when it rolls a year's
 * trade.
 */
using BrelmotGame.Property.Geography;

namespace BrelmotGame.Property.Trade;

/// <summary>Every province has goods enough to sell and to buy, and no good can be sold back where it was bought.</summary>
public sealed class TradeCheck : IContentCheck
{
    /// <summary>
    /// Equals the five goods that RegionalStock puts on sale, and the five it seeks to buy, in a
    /// province each year; a shorter list could not fill them.
    /// </summary>
    private const int LeastGoods = 5;

    public void Check(ContentAudit content)
    {
        var geography = content.Get<CityDataBase>();
        content.Require(
            geography.ProvinceGoods.Count > geography.Provinces.Count(),
            geography.ProvinceGoods,
            "there must be more goods than provinces, or some will find nothing to buy"
        );
        var catalogue = geography.ProvinceGoods.Concat(geography.SpecialtyGoods).ToList();
        content.RequireUnique(catalogue, goods => goods.Key, "key");
        foreach (var goods in catalogue)
            content.RequirePicture(goods.Icon, goods);

        foreach (var province in geography.Provinces)
        {
            content.Require(
                province.SaleGoods.Count >= LeastGoods && province.AcquisitionGoods.Count >= LeastGoods,
                province,
                $"a province sells and buys at least {LeastGoods} goods"
            );
            // Joining the two lists turns a good that is both sold and bought here into a
            // duplicate key.
            content.RequireUnique(province.SaleGoods.Concat(province.AcquisitionGoods), entry => entry.Key, "good");
            // A negative id stands for a key that matched no good.
            foreach (var entry in province.SaleGoods.Concat(province.AcquisitionGoods).Concat(province.SaleSpecialty))
                content.Require(entry.Id >= 0, province, $"there is no such good as {entry.Key}");
            // Goods bought are left out, as only goods on sale get a yearly number of boxes.
            foreach (var entry in province.SaleGoods.Concat(province.SaleSpecialty))
                content.Require(entry.Number.y > 0, province, $"{entry.Key} is never in stock");

            // SequenceEqual tests order as well as number, so Lower, High, Middle fails. A good
            // that is not found gives a null level and fails too.
            var levels = province.SaleSpecialty.Select(entry => geography.FindGoods(entry.Id)?.Level);
            content.Require(
                levels.SequenceEqual([LevelType.Lower, LevelType.Middle, LevelType.High]),
                province,
                "a province sells one specialty of each level"
            );
        }
    }
}
