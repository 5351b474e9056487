/*
 * Translates the grade of a temple sign, and the matter it is asked about, into words for display.
 * A grade without an arm gives null, which the caller must handle, while an unlisted matter gives
 * the word for none.
 */
using BrelmotGame.Venues.Temple;

namespace BrelmotGame.Shell;

public static partial class GameUtility
{
    public static string? GetAskForSignDescription(AskForSignType type) =>
        type switch
        {
            AskForSignType.PerfectSign => T("上上签"),
            AskForSignType.GreatSign => T("上签"),
            AskForSignType.MediumSign => T("中签"),
            AskForSignType.InferiorSign => T("下签"),
            AskForSignType.BadSign => T("下下签"),
            _ => null,
        };

    public static string GetAskForWhatDescription(AskForSignForWhat what) =>
        what switch
        {
            AskForSignForWhat.Love => T("姻缘"),
            AskForSignForWhat.Study => T("学业"),
            AskForSignForWhat.Cause => T("事业"),
            AskForSignForWhat.Fortune => T("运势"),
            _ => T("无"),
        };
}
