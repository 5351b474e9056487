using BrelmotGame.Property.Houses;
using BrelmotGame.Property.Land;
using BrelmotGame.Property.Vehicles;

namespace BrelmotGame.Property;

/// <summary>Assets made from a reference in content.</summary>
public static class AssetTemplates
{
    /// <summary>A new asset where the player stays; null for a missing template or a kind that has none.</summary>
    public static AssetData? Create(AssetPara para) =>
        para.Type switch
        {
            AssetsType.House => DataBase
                .GetDatabase<RealEstateDatabase>()
                .FindRealEstate(para.DevelopersId, para.AssetId)
                ?.Create(para.DevelopersId),
            AssetsType.VehiclesAndHorses => DataBase
                .GetDatabase<VehiclesAndHorsesDatabase>()
                .FindCar(para.DevelopersId, para.AssetId)
                ?.Create(para.DevelopersId),
            AssetsType.Fields => DataBase.GetDatabase<FieldsDatabase>().FindFields(para.DevelopersId)?.Create(mu: 1),
            AssetsType.Antique or AssetsType.Servant or AssetsType.Shop or AssetsType.Pet => null,
            _ => throw new ArgumentOutOfRangeException(nameof(para)),
        };
}
