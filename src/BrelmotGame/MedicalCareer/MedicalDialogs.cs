using BrelmotGame.Events;

namespace BrelmotGame.MedicalCareer;

/// <summary>The two shapes of dialog that the medical screens use.</summary>
internal static class MedicalDialogs
{
    public static DialogObj Tell(string title, string text) =>
        Notice.Tell(DialogStyle.Official, title, text, AnimType.Scale);

    public static DialogObj Ask(string title, string text) =>
        Notice.Ask(DialogStyle.Official, title, text, AnimType.Scale);
}
