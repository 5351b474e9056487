/*
 * Requires injustice names to be unique, because a lookup by name takes the first match, and asks
 * each row for a cure result.
 */
namespace BrelmotGame.Careers.Justice;

/// <summary>A saved wrong finds its row by name.</summary>
public sealed class InjusticeCheck : IContentCheck
{
    public void Check(ContentAudit content)
    {
        var rows = content.Get<InjusticeDatabase>().Injustices;
        content.RequireUnique(rows, row => row.Name.Source, "injustice");
        foreach (var row in rows)
            content.Require(row.CureResults.Count > 0, row, "redress must bring something");
    }
}
