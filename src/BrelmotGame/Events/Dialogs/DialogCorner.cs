using BrelmotGame.Base;

namespace BrelmotGame.Events.Dialogs;

/// <summary>
/// A button that a feature puts in the header of every ordinary dialog, before its close button. A feature declares it
/// as a public static field; the dialog makes a new one each time it opens.
/// </summary>
public sealed record DialogCorner(Func<Widget> Make)
{
    private static readonly Lazy<DialogCorner?> s_Declared = new(() =>
        Declared.Fields<DialogCorner>().SingleOrDefault()
    );

    /// <summary>The one that a feature declares, if any.</summary>
    public static DialogCorner? Current => s_Declared.Value;
}
