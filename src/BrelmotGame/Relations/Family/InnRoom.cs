namespace BrelmotGame.Relations.Family;

/// <summary>A room at the inn, let by the year. Its label is a source text.</summary>
public sealed record InnRoom(string Label, string Icon, long Price)
{
    public static IReadOnlyList<InnRoom> All { get; } =
    [
        new(Source("天字号厢房"), "SkyRoom", 1_000_000),
        new(Source("地字号厢房"), "EarthRoom", 300_000),
        new(Source("人字号厢房"), "HumanRoom", 30_000),
    ];
}
