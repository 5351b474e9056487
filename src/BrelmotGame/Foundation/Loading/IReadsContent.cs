namespace BrelmotGame.Foundation.Loading;

/// <summary>A type with a written form of its own. The loader calls <see cref="Read"/> wherever a value of the type is due.</summary>
public interface IReadsContent<TSelf>
    where TSelf : IReadsContent<TSelf>
{
    /// <exception cref="ContentException">The node is not a value of the type. It is reported and loading goes on.</exception>
    static abstract TSelf Read(ContentNode node, ContentReader reader);
}
