/*
 * Reads one node of an animal's path from two to four items and rejects any other count. It has no
 * equality of its own, so WayPointManager's IndexOf tells apart two nodes with the same numbers.
 */
namespace BrelmotGame.Travel.Hunting;

/// <summary>A node of a path, written [x, z], [x, z, Custom] or [x, z, behaviour, seconds].</summary>
public sealed class WayPoint : IReadsContent<WayPoint>
{
    public const float StoppingDistance = 0.4f;

    /// <summary>
    /// Its Y holds the z of the written node.
    /// </summary>
    public Vector2 Position { get; init; }
    public AnimalBehavior AnimalBehavior { get; init; }
    public float WaitTime { get; init; }

    /// <summary>
    /// [3, 5] gives the behaviour None and a wait of 0.
    /// </summary>
    public static WayPoint Read(ContentNode node, ContentReader reader) =>
        node.Items is { Count: >= 2 and <= 4 } items
            ? new WayPoint
            {
                Position = new Vector2(reader.Read<float>(items[0]), reader.Read<float>(items[1])),
                AnimalBehavior = items.Count > 2 ? reader.Read<AnimalBehavior>(items[2]) : AnimalBehavior.None,
                WaitTime = items.Count > 3 ? reader.Read<float>(items[3]) : 0,
            }
            : throw new ContentException(node, "expected [x, z] or [x, z, behaviour, seconds]");
}
