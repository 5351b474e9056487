namespace BrelmotGame.Property;

/// <summary>The kinds of property. Each has a picture of its own name in the icon atlas.</summary>
public enum AssetsType
{
    House,
    VehiclesAndHorses,
    Fields,
    Antique,
    Servant,
    Shop,
    Pet,
}
