namespace BrelmotGame.Events;

/// <summary>The few shapes of dialog in which the rules address the player. Each is queued last.</summary>
internal static class Notice
{
    /// <summary>Closes on a tap.</summary>
    public static DialogObj Tell(DialogStyle style, string title, string text, AnimType anim = AnimType.UpDown) =>
        Dialog.ShowTapDialog(title, text, style, anim);

    /// <summary>Closes on a tap, and the history keeps the text.</summary>
    public static DialogObj TellAndRecord(DialogStyle style, string title, string text, AnimType anim = AnimType.UpDown)
    {
        Record(text);
        return Tell(style, title, text, anim);
    }

    /// <summary>Closes on one of the options that the caller adds.</summary>
    public static DialogObj Ask(DialogStyle style, string title, string text, AnimType anim = AnimType.UpDown) =>
        DialogStylePrefab.Dialog(DialogType.OptionDestroy, style, anim).SetTitle(title).AddText(text).AddLast();

    public static void Record(string line) => HistoryRecord.AddDescribe(line);
}
