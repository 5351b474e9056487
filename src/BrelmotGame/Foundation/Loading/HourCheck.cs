namespace BrelmotGame.Foundation.Loading;

/// <summary>The English of a span of time counts the hours that the Chinese does, as <see cref="HourCounts"/> reads them.</summary>
public sealed class HourCheck : IContentCheck
{
    public void Check(ContentAudit content)
    {
        foreach (var (text, node, _) in content.Notes.Texts)
            if (text.English is { } english && HourCounts.Mismatch(text.Source, english) is { } span)
                content.Fault(node, HourCounts.Fault(span));
    }
}
