namespace BrelmotGame.Foundation.Loading;

public sealed record ContentFault(string File, int Line, string What)
{
    public ContentFault(ContentNode node, string what)
        : this(node.File, node.Line, what) { }

    /// <summary>A place in code that no file and line stand for, such as a declaration, has line 0 and shows none.</summary>
    public override string ToString() => Line == 0 ? $"{File}: {What}" : $"{File}:{Line}: {What}";
}
