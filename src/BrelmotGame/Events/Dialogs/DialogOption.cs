namespace BrelmotGame.Events.Dialogs;

/// <summary>A button at the foot of a dialog.</summary>
public sealed class DialogOption(DialogObj dialog, string label, Action? callback, bool closesDialog, bool isAd)
    : DialogPart
{
    public string Label
    {
        get;
        set => Set(ref field, value);
    } = label;
    public bool Interactable
    {
        get;
        set => Set(ref field, value);
    } = true;

    /// <summary>Drawn as an offer to watch a video; asking for the video is the callback's business.</summary>
    public bool IsAd { get; } = isAd;

    /// <summary>
    /// Whether it backs out of the question without doing anything, so that Esc may press it: it only closes the dialog,
    /// or says that it backs out.
    /// </summary>
    public bool IsWayBack => (closesDialog && callback is null) || s_WayBack.Any(source => Label == T(source));

    // The words with which a dialog offers to back out; the label is compared in the language shown.
    private static readonly string[] s_WayBack =
    [
        Source("我再想想"),
        Source("让我再想想"),
        Source("我再看看"),
        Source("取消"),
        Source("算了"),
        Source("算了吧"),
        Source("不了"),
        Source("还是不了"),
        Source("那不了"),
        Source("不买"),
    ];

    /// <summary>A closing option closes the dialog first, so the callback may queue what comes next.</summary>
    public void Press()
    {
        if (!Interactable || dialog.IsClosed)
            return;
        Dialog.Press(() =>
        {
            if (closesDialog)
            {
                dialog.DisableAllOptions();
                dialog.Close();
            }
            callback?.Invoke();
        });
    }
}
