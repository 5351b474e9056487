using BrelmotGame.Property.Geography;

namespace BrelmotGame.Property.Trade;

/// <summary>Rolls what each province sells and buys this year.</summary>
public static class RegionalStock
{
    private const int GoodsSoldAYear = 5;
    private const int GoodsBoughtAYear = 5;
    private const int MostBuyersOfAGood = 5;
    private const int SurgeChance = 25;

    private static YearData Year => Life.Instance.YearData;

    /// <summary>Rolls the province's stock, qualities and prices, unless it has them for this year already.</summary>
    public static void InitStore(Province province)
    {
        if (Year.IsContainProvince(province.RegionId, province.Id))
            return;

        var geography = DataBase.GetDatabase<CityDataBase>();
        var entries = Utility.Random.Shuffled(province.SaleGoods.Where(entry => geography.FindGoods(entry.Id) != null));
        var surge = Utility.Random.Probability(SurgeChance);
        var surgeStart = Utility.Random.GetRandomInclusive(0, 3);
        foreach (var (i, entry) in entries.Take(GoodsSoldAYear).Index())
        {
            var key = province.KeyOf(entry.Id);
            Year.SpecialtyStore[key] = YearlyBoxes(entry);
            Year.SpecialtyQuality.TryAdd(key, DrawOrdinaryQuality());
            Year.SpecialtyPriceWave.TryAdd(key, RollPrice(geography.FindGoods(entry.Id)!, surge && i >= surgeStart));
        }

        foreach (var entry in province.SaleSpecialty)
        {
            Year.SpecialtyStore[province.KeyOf(entry.Id)] = YearlyBoxes(entry);
            Year.SpecialtyQuality.TryAdd(province.KeyOf(entry.Id), Utility.Random.GetRandomInclusive(90, 100));
        }

        Year.SpecialtyBuyNumber.Clear();
    }

    /// <summary>Enters the province as a buyer of up to five goods that do not have buyers enough yet.</summary>
    public static void InitAcquisition(Province province)
    {
        var entered = 0;
        foreach (var entry in Utility.Random.Shuffled(province.AcquisitionGoods))
        {
            if (!Year.AcquisitionStore.TryGetValue(entry.Id, out var buyers))
                Year.AcquisitionStore[entry.Id] = buyers = [];
            if (buyers.Count >= MostBuyersOfAGood || buyers.Contains(province.Key))
                continue;

            buyers.Add(province.Key);
            if (++entered == GoodsBoughtAYear)
                return;
        }
    }

    /// <summary>The ids of the goods that the province buys this year.</summary>
    public static List<int> GetAreaAcquisition(Province province) =>
        [.. Year.AcquisitionStore.Where(pair => pair.Value.Contains(province.Key)).Select(pair => pair.Key)];

    /// <summary>The ordinary goods and specialties that the province stocks this year, rolled if need be.</summary>
    public static List<ProvinceGoods> GoodsOf(Province province)
    {
        InitStore(province);
        var geography = DataBase.GetDatabase<CityDataBase>();
        return
        [
            .. Year.GetProvinceGoods(province.RegionId, province.Id)
                .Select(key => geography.FindGoods(key.Item3))
                .OfType<ProvinceGoods>(),
        ];
    }

    public static int Boxes(Province province, ProvinceGoods goods) =>
        Year.SpecialtyStore.GetValueOrDefault(province.KeyOf(goods.Id));

    public static int Quality(Province province, ProvinceGoods goods)
    {
        var key = province.KeyOf(goods.Id);
        if (!Year.SpecialtyQuality.TryGetValue(key, out var quality))
            Year.SpecialtyQuality[key] = quality = DrawOrdinaryQuality();
        return quality;
    }

    /// <summary>This year's price of a box, before any discount.</summary>
    public static long Price(Province province, ProvinceGoods goods)
    {
        var key = province.KeyOf(goods.Id);
        Year.SpecialtyPriceWave.TryAdd(key, goods.BuyPrice.Along(Utility.Random.GetSequenceValue(goods.Id)));
        return Year.SpecialtyPriceWave[key];
    }

    /// <summary>Sets every ordinary good on sale back to its yearly amount.</summary>
    public static void Refill(Province province)
    {
        foreach (
            var entry in province.SaleGoods.Where(entry => Year.SpecialtyStore.ContainsKey(province.KeyOf(entry.Id)))
        )
            Year.SpecialtyStore[province.KeyOf(entry.Id)] = YearlyBoxes(entry);
    }

    private static int YearlyBoxes(ProvinceGoodsPara entry) =>
        Life.Instance.TalentValue.QuantityMaterialsSoldNumber + entry.Number.ThisYear(entry.Id);

    private static int DrawOrdinaryQuality() => Utility.Random.GetRandomInclusive(70, 90);

    // A surge and the talent's discount both work on the margin over the lowest price only.
    private static long RollPrice(ProvinceGoods goods, bool surging)
    {
        var margin = Utility.Random.GetSequenceValue(goods.Id) / 100f * (goods.BuyPrice.y - goods.BuyPrice.x);
        if (surging)
            margin *= (Utility.Random.GetRandomInclusive(5, 100) + 100) / 100f;
        return goods.BuyPrice.x + (long)(margin * (100 - Life.Instance.TalentValue.BuyMaterialDiscount) / 100f);
    }
}
