namespace BrelmotGame.Venues.Inn;

/// <summary>A kind of meal for a guest of the lobby. An offer draws one of its names and a price, never discounted.</summary>
public sealed record Banquet(string Type, Vector2Int Cost, List<string> Name);
