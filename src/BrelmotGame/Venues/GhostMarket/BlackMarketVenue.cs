namespace BrelmotGame.Venues.GhostMarket;

/// <summary>Where the ghost market can show itself. The numbers are saved.</summary>
public enum BlackMarketVenue
{
    Activities = 0,
    RemoteMountain = 1,
    GroceryMarket = 2,
    Inn = 3,
    Hospital = 4,
}
