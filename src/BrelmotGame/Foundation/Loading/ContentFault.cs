namespace BrelmotGame.Foundation.Loading;

public sealed record ContentFault(string File, int Line, string What)
{
    public ContentFault(ContentNode node, string what)
        : this(node.File, node.Line, what) { }

    public override string ToString() => $"{File}:{Line}: {What}";
}
