namespace BrelmotGame.Venues;

/// <summary>The venues. A member's name is also the name of its picture in the "Icon" atlas.</summary>
public enum ActivitiesType
{
    None = 0,
    Hospital = 1,
    Inn = 2,
    Whorehouse = 3,
    Matchmaker = 4,
    OfficialResidence = 5,
    GamblingHouse = 6,
    Temple = 7,
    MartialArtsMuseum = 8,
    CityMoat = 9,
    RemoteMountains = 10,
    Cricket = 11,
    BlackMarket = 12,
    GroceryMarket = 13,
    Party = 14,
    CityGate = 15,
    PostStation = 16,
    Adopt = 17,
}
