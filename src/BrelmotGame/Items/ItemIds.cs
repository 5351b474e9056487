namespace BrelmotGame.Items;

/// <summary>Rows that rules name directly. The first bag and the arrow are among the shared constants.</summary>
public static class ItemIds
{
    public const int HerbPrimer = 9;
    public const int PharmacyPrimer = 19;
    public const int PhysicianSatchel = 2054;
    public const int HerbBasket = 2060;
    public const int MedicineChest = 2061;
    public const int TravelPermit = 2070;
    public const int CricketPot = 3072;
    public const int SpoiledMedicine = 3087;
}
