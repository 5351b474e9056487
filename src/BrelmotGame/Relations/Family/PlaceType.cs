namespace BrelmotGame.Relations.Family;

/// <summary>Where the player means to lodge a mistress.</summary>
public enum PlaceType
{
    Inn,
    OwnHouse,
    NewHouse,
}
