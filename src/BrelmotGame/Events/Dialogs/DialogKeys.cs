namespace BrelmotGame.Events.Dialogs;

/// <summary>
/// Which of a dialog's options Enter and Esc press. Esc takes the way back: an option that backs out in so many words,
/// else one that does nothing but close. Enter takes the one option left beside it, unless that is a video.
/// </summary>
internal readonly record struct DialogKeys(DialogOption? Default, DialogOption? Back)
{
    // Labels that back out whatever they do on the way; the source texts, translated when compared.
    private static readonly string[] s_BackingOut = ["我再想想", "让我再想想", "我再看看", "取消", "算了", "算了吧"];

    public static DialogKeys Of(IReadOnlyList<DialogOption> options)
    {
        var backingOut = s_BackingOut.Select(label => T(label)).ToHashSet();
        var back =
            options.LastOrDefault(option => backingOut.Contains(option.Label))
            ?? options.LastOrDefault(option => option.OnlyCloses);
        var others = options.Where(option => option != back).ToList();
        var main = others.Count switch
        {
            0 => back,
            1 when !others[0].IsAd => others[0],
            _ => null,
        };
        return new DialogKeys(main, back);
    }

    public ButtonRole RoleOf(DialogOption option) =>
        (option == Default, option == Back) switch
        {
            (true, true) => ButtonRole.Dismiss,
            (true, false) => ButtonRole.Default,
            (false, true) => ButtonRole.Close,
            _ => ButtonRole.None,
        };
}
