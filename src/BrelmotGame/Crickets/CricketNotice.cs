using BrelmotGame.Crickets.Figures;
using BrelmotGame.Events;

namespace BrelmotGame.Crickets;

/// <summary>Dialogs in the crickets' look.</summary>
internal static class CricketNotice
{
    public static DialogObj Tell(string title, string text) => Notice.Tell(DialogStyle.Cricket, title, text);

    public static DialogObj Ask(string title, string text, AnimType anim = AnimType.UpDown) =>
        Notice.Ask(DialogStyle.Cricket, title, text, anim);

    /// <summary>A dialog headed by the cricket itself.</summary>
    public static DialogObj Present(
        string title,
        CricketData cricket,
        float size,
        DialogStyle style = DialogStyle.Cricket
    ) =>
        DialogStylePrefab
            .Dialog(DialogType.OptionDestroy, style)
            .SetTitle(title)
            .AddWidget(new CricketObj(cricket, size))
            .AddLast();

    public static void ConfirmRelease(Action confirm, Action? cancel = null) =>
        Notice.Confirm(DialogStyle.Cricket, T("放生"), T("你确定要放生该促织吗？"), confirm, cancel);

    public static void Click(AudioEnum sound)
    {
        Game.Audio.PlayUISound(sound);
        Device.HapticFeedback.UIImpactFeedback(IOSFeedback.Success);
    }
}
