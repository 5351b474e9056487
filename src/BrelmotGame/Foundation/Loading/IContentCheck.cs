namespace BrelmotGame.Foundation.Loading;

/// <summary>An invariant of the content. Every class that implements this is found and run by <c>./tool check</c>.</summary>
public interface IContentCheck
{
    void Check(ContentAudit content);
}
