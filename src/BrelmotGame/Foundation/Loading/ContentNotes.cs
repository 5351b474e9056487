namespace BrelmotGame.Foundation.Loading;

/// <summary>What a reader met and where, kept only when the content is being checked.</summary>
public sealed class ContentNotes
{
    public Dictionary<object, ContentNode> Places { get; } = new(ReferenceEqualityComparer.Instance);
    public List<(LocalText Text, ContentNode Node, bool IsChineseOnly)> Texts { get; } = [];
    public List<ContentNode> Pictures { get; } = [];
    public List<ContentNode> Sounds { get; } = [];
}
