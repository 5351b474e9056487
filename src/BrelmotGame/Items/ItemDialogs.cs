namespace BrelmotGame.Items;

/// <summary>The two dialog shapes that the bag, the shops and the chest keep using. Both are queued when made.</summary>
internal static class ItemDialogs
{
    /// <summary>A message that a tap anywhere closes.</summary>
    public static DialogObj Tell(DialogStyle style, string title, string text, AnimType anim = AnimType.UpDown) =>
        Dialog.ShowTapDialog(title, text, style, anim);

    /// <summary>A question, to which the caller adds the content and the options.</summary>
    public static DialogObj Ask(DialogStyle style, string title, AnimType anim = AnimType.UpDown) =>
        DialogStylePrefab.Dialog(DialogType.OptionDestroy, style, anim).SetTitle(title).AddLast();
}
