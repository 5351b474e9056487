/*
 * Builds the stock confirmations and notices, queues them, and returns the dialog so that a caller
 * can add to it. Optional wording passes through Or, which the other parts of this class use too.
 */
namespace BrelmotGame.Events.Dialogs;

public sealed partial class Dialog
{
    /// <summary>
    /// The dialog is queued before it is filled; that works because the queue shows its head only
    /// in Advance, after this call has finished. Confirm comes first and cancel second.
    /// </summary>
    public static DialogObj ShowConfirmDialog(
        DialogStyle style,
        string title,
        string content,
        Action? confirm = null,
        Action? cancel = null,
        string? confirmText = null,
        string? cancelText = null
    ) =>
        DialogStylePrefab
            .Dialog(DialogType.OptionDestroy, style, AnimType.Scale)
            .AddLast()
            .SetTitle(title)
            .AddText(content)
            .AddOption(Or(confirmText, T("确定")), confirm)
            .AddOption(Or(cancelText, T("我再想想")), cancel);

    /// <summary>
    /// Passing the style first selects the other overload; with the title first this one would call
    /// itself without end.
    /// </summary>
    public static DialogObj ShowConfirmDialog(
        string title,
        string content,
        Action? confirm = null,
        Action? cancel = null,
        string? confirmText = null,
        string? cancelText = null,
        DialogStyle style = DialogStyle.General
    ) => ShowConfirmDialog(style, title, content, confirm, cancel, confirmText, cancelText);

    /// <summary>Queues a notice that closes at a tap anywhere.</summary>
    public static DialogObj ShowTapDialog(
        string title,
        string body,
        DialogStyle style = DialogStyle.General,
        AnimType anim = AnimType.Scale
    ) => DialogStylePrefab.Dialog(DialogType.AnywhereDestroy, style, anim).SetTitle(title).AddText(body).AddLast();

    public static DialogObj ShowNotEnoughMoney(
        string? title = null,
        string? content = null,
        DialogStyle style = DialogStyle.General,
        AnimType anim = AnimType.Scale
    ) => ShowTapDialog(Or(title, T("购买")), Or(content, T("你所带银两不足")), style, anim);

    /// <summary>
    /// An empty string counts as missing, but blanks do not. The fallback is evaluated by the
    /// caller even when it goes unused.
    /// </summary>
    private static string Or(string? text, string fallback) => string.IsNullOrEmpty(text) ? fallback : text;
}
