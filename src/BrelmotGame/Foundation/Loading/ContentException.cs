namespace BrelmotGame.Foundation.Loading;

/// <summary>Abandons the value being read. The reader records the fault and carries on with the next value.</summary>
public sealed class ContentException(ContentNode node, string what) : Exception(what)
{
    public ContentFault Fault { get; } = new(node, what);
}
