using BrelmotGame.Events;

namespace BrelmotGame.MedicalCareer;

/// <summary>The two shapes of notice that the medical screens and rules use.</summary>
internal static class MedicalDialogs
{
    public static Question Tell(string title, string text) =>
        Notice.Tell(DialogStyle.Official, title, text, AnimType.Scale);

    /// <summary>A question, put at once; the caller adds the options.</summary>
    public static Question Ask(string title, string text) =>
        Notice.Ask(DialogStyle.Official, title, text, AnimType.Scale);
}
