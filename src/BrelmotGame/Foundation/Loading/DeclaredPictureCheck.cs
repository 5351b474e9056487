using BrelmotGame.Base;

namespace BrelmotGame.Foundation.Loading;

/// <summary>Every picture that a declaration shows by name, such as a venue's icon in the hub, is drawn.</summary>
public sealed class DeclaredPictureCheck : IContentCheck
{
    public void Check(ContentAudit content)
    {
        foreach (var fault in DeclarationFaults.Pictures(Declared.StaticClasses, Art.Exists))
            content.Fault(fault);
    }
}
