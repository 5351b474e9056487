namespace BrelmotGame.Property.Houses;

public enum RealEstateType
{
    BambooHouse,
    ThatchedCottage,
    ClayTileHouse,
    CaveDwelling,
    Yurt,
    StiltedBuilding,
    EarthBuilding,
    RoundDragonHouse,
    CourtyardDwellings,
    Courtyard,
    WokHouse,

    /// <summary>The residence that goes with a government post.</summary>
    GovernmentHouse,
}
