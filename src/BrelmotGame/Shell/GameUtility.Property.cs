/*
 * Words houses, vehicles and trade goods, and passes the making of assets and the pricing of goods
 * on to AssetTemplates and RegionalStock. An unknown house or vehicle does not throw but gives a
 * full sentence telling the player they were cheated, while an unknown goods type throws.
 */
using BrelmotGame.Property;
using BrelmotGame.Property.Geography;
using BrelmotGame.Property.Houses;
using BrelmotGame.Property.Land;
using BrelmotGame.Property.Trade;
using BrelmotGame.Property.Vehicles;

namespace BrelmotGame.Shell;

// Words for property and trade goods, and assets made from a reference in content.
public static partial class GameUtility
{
    /// <inheritdoc cref="AssetTemplates.Create"/>
    public static AssetData? GetAsset(AssetPara para) => AssetTemplates.Create(para);

    /// <summary>
    /// The fallback is a whole sentence, so a house type missing here would put it wherever a name
    /// is expected.
    /// </summary>
    public static string GetHouseDescription(RealEstateType type) =>
        type switch
        {
            RealEstateType.BambooHouse => T("毛竹舍"),
            RealEstateType.ThatchedCottage => T("茅草屋"),
            RealEstateType.ClayTileHouse => T("泥瓦房"),
            RealEstateType.CaveDwelling => T("窑洞"),
            RealEstateType.Yurt => T("穹庐"),
            RealEstateType.StiltedBuilding => T("吊脚楼"),
            RealEstateType.EarthBuilding => T("土楼"),
            RealEstateType.RoundDragonHouse => T("围龙屋"),
            RealEstateType.CourtyardDwellings => T("四合院"),
            RealEstateType.Courtyard => T("三合院"),
            RealEstateType.WokHouse => T("镬耳屋"),
            _ => T("你应是被骗了，在你名下未查得有此房产！"),
        };

    /// <summary>
    /// Falls back to a sentence in the same way as GetHouseDescription.
    /// </summary>
    public static string GetCarDescription(CarModel model) =>
        model switch
        {
            CarModel.Car => T("车"),
            CarModel.Horses => T("马"),
            CarModel.Sedan => T("轿子"),
            _ => T("你应是被骗了，并未能找到所购马车！"),
        };

    /// <summary>
    /// The arms are tried from the top and the bounds are exclusive: 81 is 高级, 80 is 中级, 50 and 2
    /// are 低级, and 1 or less is 极低.
    /// </summary>
    public static string GetSpecialtyQuality(int quality) =>
        quality switch
        {
            > 80 => T("高级"),
            > 50 => T("中级"),
            > 1 => T("低级"),
            _ => T("极低"),
        };

    /// <summary>
    /// Names how well the goods keep; a type without an arm throws.
    /// </summary>
    public static string GetProvinceGoodsType(GoodsType type) =>
        type switch
        {
            GoodsType.Deterioration => T("易变质"),
            GoodsType.Damaged => T("易破损"),
            GoodsType.Common => T("普通"),
            _ => throw new ArgumentOutOfRangeException(nameof(type)),
        };

    /// <summary>
    /// Reads only the lot's type, so lots of the same type get the same word.
    /// </summary>
    public static string GetProvinceGoodsType(ProvinceGoodsData lot) => GetProvinceGoodsType(lot.Type);

    /// <summary>
    /// Nothing is computed or cached here; each call asks RegionalStock for the price.
    /// </summary>
    public static long GetProvincePrice(Province province, ProvinceGoods goods) => RegionalStock.Price(province, goods);
}
