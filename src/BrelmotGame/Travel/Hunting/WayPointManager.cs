namespace BrelmotGame.Travel.Hunting;

/// <summary>A path, written as the list of its nodes. It loops, unless it ends in a custom node.</summary>
public sealed class WayPointManager(List<WayPoint> points) : IReadsContent<WayPointManager>
{
    public WayPoint StartPoint => points[0];
    public WayPoint EndPoint => points[^1];

    public static WayPointManager Read(ContentNode node, ContentReader reader) =>
        reader.Read<List<WayPoint>>(node) is { Count: > 0 } nodes
            ? new WayPointManager(nodes)
            : throw new ContentException(node, "a path needs a node");

    public WayPoint GetNextWayPoint(WayPoint point) =>
        point.AnimalBehavior == AnimalBehavior.Custom ? point : points[(points.IndexOf(point) + 1) % points.Count];
}
