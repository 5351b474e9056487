namespace BrelmotGame.Parties.Authored;

/// <summary>A line and the answers it may draw. Written as the line alone, or as a list: the line, then its answers.</summary>
public sealed record Reply(string Value, List<Reply> Replies) : IReadsContent<Reply>
{
    public static Reply Read(ContentNode node, ContentReader reader) =>
        node.IsList && node.Items is [var line, ..]
            ? new(reader.Read<string>(line)!, [.. node.Items.Skip(1).Select(answer => Read(answer, reader))])
            : new(reader.Read<string>(node)!, []);
}
