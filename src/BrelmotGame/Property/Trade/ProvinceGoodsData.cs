using BrelmotGame.Property.Geography;

namespace BrelmotGame.Property.Trade;

/// <summary>A lot of goods, which takes one grid of the carriage.</summary>
[Saved]
public sealed class ProvinceGoodsData
{
    public ProvinceGoodsData() { }

    public ProvinceGoodsData(
        ProvinceGoods goods,
        int number,
        long buyPrice,
        int regionId,
        int provinceId,
        string provinceName,
        int quality
    )
    {
        Id = goods.Id;
        RegionId = regionId;
        ProvinceId = provinceId;
        RegionName = T("{0}省", provinceName);
        Name = goods.Name;
        BuyPrice = buyPrice;
        SalePrice = goods.SalePrice.Random();
        Type = goods.Type;
        Level = goods.Level;
        Number = number;
        OriginalQuality = Quality = quality;
    }

    public int Id { get; set; }
    public int RegionId { get; set; }
    public int ProvinceId { get; set; }

    /// <summary>The province where it was bought; empty on a copy. See <see cref="Origin"/>.</summary>
    public string RegionName { get; set; } = "";

    public string Name { get; set; } = "";

    /// <summary>Coins paid a box.</summary>
    public long BuyPrice { get; set; }

    public long SalePrice { get; set; }
    public GoodsType Type { get; set; }
    public LevelType Level { get; set; }

    /// <summary>Boxes.</summary>
    public int Number { get; set; }

    public int OriginalQuality { get; set; }

    /// <summary>Falls with time and on the road, and may fall below 0.</summary>
    public int Quality { get; set; }

    public bool IsSpecialty => Id >= ProvinceGoods.FirstSpecialtyId;

    public string Origin => RegionName.Length > 0 ? RegionName : Places.ProvinceName((RegionId, ProvinceId));

    private ProvinceGoods? Template => DataBase.GetDatabase<CityDataBase>().FindGoods(Id);

    public ProvinceGoodsData Clone(int number)
    {
        var copy = (ProvinceGoodsData)MemberwiseClone();
        copy.Number = number;
        copy.RegionName = "";
        return copy;
    }

    /// <summary>Lots of one good and quality share a grid, whatever they cost and wherever they came from.</summary>
    public bool IsSame(ProvinceGoodsData other) => Id == other.Id && Quality == other.Quality;

    public Sprite GetIcon() => Template?.Icon ?? default;

    public string GetDes() => Template?.Des ?? "";

    public string GetQualityDes() =>
        Quality switch
        {
            > 80 => T("高品质（{0}分）", Quality),
            > 50 => T("中品质（{0}分）", Quality),
            > 0 => T("低品质（{0}分）", Quality),
            _ => T("极低品质（{0}分）", 0),
        };
}
