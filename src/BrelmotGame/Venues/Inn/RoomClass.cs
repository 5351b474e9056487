namespace BrelmotGame.Venues.Inn;

/// <summary>A class of room. Its texts are source texts.</summary>
/// <param name="Price">In copper before the discount; the upper end is left out.</param>
/// <param name="Vacancy">The chance in 100 that one is free.</param>
/// <param name="Companions">How many may share it with the player.</param>
/// <param name="Rest">The physique that a night alone gives.</param>
public sealed record RoomClass(
    string Icon,
    string Title,
    string ShortName,
    Vector2Int Price,
    int Vacancy,
    int Companions,
    Vector2Int Rest
)
{
    public static RoomClass Sky { get; } =
        new("SkyRoom", Source("天字号厢房"), Source("天字号房"), new(100_000, 300_000), 45, 2, new(5, 10));
    public static RoomClass Earth { get; } =
        new("EarthRoom", Source("地字号厢房"), Source("地字号房"), new(25_000, 50_000), 50, 1, new(3, 5));
    public static RoomClass Human { get; } =
        new("HumanRoom", Source("人字号厢房"), Source("人字号房"), new(1000, 2000), 60, 0, new(1, 3));
    public static RoomClass Woodshed { get; } =
        new("FirewoodRoom", Source("柴房"), Source("柴房"), new(100, 200), 100, 0, new(0, 1));

    public long DrawPrice() => Innkeeper.Price(Utility.Random.GetRandomInRange(Price.x, Price.y));
}
