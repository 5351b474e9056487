using BrelmotGame.Property.Trade;

namespace BrelmotGame.Property.Geography;

public sealed class Province : NamedAreaTemplate
{
    public int RegionId { get; set; }

    /// <summary>Equals the position within the region.</summary>
    public int Id { get; set; }

    public double Longitude { get; set; }
    public double Latitude { get; set; }

    /// <summary>How many prefectures it gets when a country is built.</summary>
    public Utility.Vector2Int MunicipalityNumber { get; set; }

    /// <summary>The kinds of land on its land market.</summary>
    public List<ProvinceWithFields> ProvinceWithFields { get; set; } = [];

    public List<ProvinceGoodsPara> SaleSpecialty { get; set; } = [];

    /// <summary>Its general store sells five of these a year.</summary>
    public List<ProvinceGoodsPara> SaleGoods { get; set; } = [];

    /// <summary>Its acquisition point buys up to five of these a year.</summary>
    public List<ProvinceGoodsPara> AcquisitionGoods { get; set; } = [];

    public ProvinceDivide ProvinceDivide { get; set; }
    public bool IsHaveProvinceGovernment { get; set; }

    /// <summary>Needed only where there is no provincial government.</summary>
    public string NickName { get; set; } = "";

    /// <summary>The name of its shop street.</summary>
    public string SalePlaceName { get; set; } = "";

    /// <summary>
    /// Set where the row is one prefecture of its province with a market of its own, and so shares its province's
    /// name with another row: the prefecture, by which its city and yamen are called.
    /// </summary>
    public string Seat { get; set; } = "";

    /// <summary>The city that a traveller sets out for.</summary>
    public string CityName => Seat.Length > 0 ? T("{0}府城", Seat) : T("{0}省府城", Name);

    public string YamenName => Seat.Length > 0 ? T("{0}府衙门", Seat) : T("{0}省衙门", Name);

    /// <summary>What favour, locations and acquisition lists file the province under.</summary>
    public (int, int) Key => (RegionId, Id);

    /// <summary>What the year's stock, quality and price of a good here are filed under.</summary>
    public (int, int, int) KeyOf(int goodsId) => (RegionId, Id, goodsId);
}
