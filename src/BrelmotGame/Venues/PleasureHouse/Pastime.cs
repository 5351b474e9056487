namespace BrelmotGame.Venues.PleasureHouse;

/// <summary>What a visitor can ask for in a courtesan's room, in the order of the menu.</summary>
public enum Pastime
{
    Gossip,
    ListenToSongs,
    WatchingDance,
    DrinkingWine,
    OrderFoods,
    Night,
}
