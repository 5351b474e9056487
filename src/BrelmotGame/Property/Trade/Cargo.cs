using BrelmotGame.Property.Geography;

namespace BrelmotGame.Property.Trade;

/// <summary>Buying goods into the player's carriage and selling them out of it.</summary>
public static class Cargo
{
    private const int FavourLostASpoiledBox = 5;

    private static Life Life => Life.Instance;
    private static Person Player => Life.Self;

    /// <summary>Loads and pays for goods from a province's stock; null, the player having been told why, when money or room is short.</summary>
    public static ProvinceGoodsData? Buy(Province province, ProvinceGoods goods, int boxes, long unitPrice)
    {
        var total = unitPrice * boxes;
        if (!Player.Purse.Check(total, new(Style: DialogStyle.Assets)))
            return null;

        var lot = new ProvinceGoodsData(
            goods,
            boxes,
            unitPrice,
            province.RegionId,
            province.Id,
            province.Name,
            RegionalStock.Quality(province, goods)
        );
        if (!Player.AddMaterial(lot, isBuy: true))
            return null;

        Player.Purse.Charge(total);
        Life.YearData.SpecialtyBuyNumber.Append(province.KeyOf(goods.Id), boxes);
        return lot;
    }

    /// <summary>What a passing trader gives for a box, and the least that an acquisition point does.</summary>
    public static long ScrapPrice(ProvinceGoodsData lot) => (long)(lot.BuyPrice * 0.1f);

    /// <summary>What an acquisition point gives for a box: more after a longer journey, less as the quality has fallen.</summary>
    public static long AcquisitionPrice(ProvinceGoodsData lot)
    {
        var demand = lot.IsSpecialty ? Life.RandomOfSpecialty : Life.RandomOfGoods;
        var condition = Math.Max(lot.Quality, 0) / (float)Math.Max(lot.OriginalQuality, 1);
        return Math.Max(
            (long)((Life.YearData.CostTime / 120f * demand + 0.9f) * lot.BuyPrice * condition),
            ScrapPrice(lot)
        );
    }

    /// <summary>What a box is appraised at, given the grade of its quality.</summary>
    public static long SalePrice(ProvinceGoodsData lot) =>
        GameUtility.MoneyRounding(
            lot.Quality switch
            {
                > 80 => (long)(lot.SalePrice * 1.25f),
                > 50 => lot.SalePrice,
                > 0 => (long)(lot.SalePrice * 0.75f),
                _ => (long)(lot.SalePrice * 0.1f),
            }
        );

    /// <summary>The carried specialties that a province buys: all but its own.</summary>
    public static List<ProvinceGoodsData> SellableSpecialties(Province province) =>
        Player.Material.FindAll(lot => lot.IsSpecialty && !province.SaleSpecialty.Exists(entry => entry.Id == lot.Id));

    /// <summary>Sells at an acquisition point, which earns a point of favour a box.</summary>
    public static void SellTo(Province province, ProvinceGoodsData lot, int boxes)
    {
        var offends =
            lot is { IsSpecialty: false, Quality: <= 0 }
            && Life.YearData.IsFirstDoSomething(YearKeys.SoldSpoiledGoods(province.RegionId, province.Id))
            && RegionalFavour.IsKnownIn(province);
        RegionalFavour.Add(province, offends ? boxes - FavourLostASpoiledBox * boxes : boxes);
        Sell(lot, boxes, AcquisitionPrice(lot));
    }

    public static void Sell(ProvinceGoodsData lot, int boxes, long unitPrice)
    {
        lot.Number -= boxes;
        if (lot.Number < 1)
            Player.Material.Remove(lot);
        Player.Purse.Receive(unitPrice * boxes);
    }
}
