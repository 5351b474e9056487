/*
 * Puts up dialogs through Notice with the cricket style filled in, so that callers supply only
 * words and actions. Present also lets the caller choose another style, and shows a live
 * CricketObj.
 */
using BrelmotGame.Crickets.Figures;
using BrelmotGame.Events;

namespace BrelmotGame.Crickets;

/// <summary>Dialogs in the crickets' look.</summary>
internal static class CricketNotice
{
    public static Question Tell(string title, string text) => Notice.Tell(DialogStyle.Cricket, title, text);

    public static Question Ask(string title, string text, AnimType anim = AnimType.UpDown) =>
        Notice.Ask(DialogStyle.Cricket, title, text, anim);

    /// <summary>A dialog headed by the cricket itself.</summary>
    public static Question Present(
        string title,
        CricketData cricket,
        float size,
        DialogStyle style = DialogStyle.Cricket
    ) => Notice.Put(Question.Ask(style, title).Widget(new CricketObj(cricket, size)));

    /// <summary>
    /// Releases nothing by itself: emptying the pot or dropping the cricket is the work of the
    /// confirm action.
    /// </summary>
    public static void ConfirmRelease(Action confirm, Action? cancel = null) =>
        Notice.Confirm(DialogStyle.Cricket, T("放生"), T("你确定要放生该促织吗？"), confirm, cancel);

    public static void Click(AudioEnum sound)
    {
        Game.Audio.PlayUISound(sound);
        Device.HapticFeedback.UIImpactFeedback(IOSFeedback.Success);
    }
}
