/*
 * Requires at least one description for every decree kind, because DecreeIssuedPanel draws one for
 * the chosen decree.
 */
namespace BrelmotGame.Careers.Governing;

public sealed class DecreeCheck : IContentCheck
{
    public void Check(ContentAudit content)
    {
        var database = content.Get<AdministrationDatabase>();
        foreach (var kind in Enum.GetValues<DecreeKind>())
            content.Require(database.DescriptionsOf(kind).Count > 0, database, $"{kind} needs a text");
    }
}
