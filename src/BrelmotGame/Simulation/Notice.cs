namespace BrelmotGame.Simulation;

/// <summary>The few ways in which the simulation speaks to the player. Texts arrive translated.</summary>
internal static class Notice
{
    /// <summary>Writes a line of the history log.</summary>
    public static void Write(string line) => HistoryRecord.AddDescribe(line);

    /// <summary>Queues a dialog that closes at a tap.</summary>
    public static DialogObj Show(DialogStyle style, string title, string text, AnimType anim = AnimType.UpDown) =>
        Dialog.ShowTapDialog(title, text, style, anim);

    /// <summary>Shows the text and also writes it to the history log.</summary>
    public static DialogObj Announce(DialogStyle style, string title, string text)
    {
        Write(text);
        return Show(style, title, text);
    }

    /// <summary>Queues a dialog that stays until one of the options, which the caller adds, is chosen.</summary>
    public static DialogObj Ask(DialogStyle style, string title, string text, AnimType anim = AnimType.UpDown) =>
        DialogStylePrefab.Dialog(DialogType.OptionDestroy, style, anim).SetTitle(title).AddText(text).AddLast();
}
