/*
 * Fills a DialogObj step by step and hands it to the queue in Dialog. Content and options go
 * through DialogObj.Add, which sorts them by type, and pieces above the content go through
 * AddAfterTitle; both raise Changed, so a DialogFrame on screen refreshes and building may go on
 * after the dialog is queued. Where a method has a twin with an out parameter, the short one calls
 * the twin and drops the part; the twin hands back the very object the dialog holds, for changing
 * later.
 */
using BrelmotGame.Marriage;
using BrelmotGame.Property;
using BrelmotGame.Venues;

namespace BrelmotGame.Events.Dialogs;

/// <summary>The builders of a dialog. Each returns the dialog, so calls chain; texts are already translated.</summary>
public static class DialogObjExtensions
{
    private const float FullStat = 100;

    public static DialogObj AddLast(this DialogObj dialog)
    {
        Dialog.AddLast(dialog);
        return dialog;
    }

    /// <summary>Shows the dialog next, over the one on screen.</summary>
    public static DialogObj AddFirst(this DialogObj dialog)
    {
        Dialog.AddFirst(dialog);
        return dialog;
    }

    /// <summary>Queues the dialog right after another, or last when that one is not queued.</summary>
    public static DialogObj AddAfter(this DialogObj dialog, DialogObj? existing)
    {
        // The arguments swap places here: Dialog.AddAfter takes the dialog to follow first. Both
        // are of the same type, so a mix-up would still compile.
        Dialog.AddAfter(existing, dialog);
        return dialog;
    }

    public static DialogObj SetHeader(this DialogObj dialog, string label)
    {
        dialog.Header = label;
        return dialog;
    }

    public static DialogObj SetTitle(this DialogObj dialog, string title)
    {
        dialog.Title = title;
        return dialog;
    }

    public static DialogObj SetActivityType(this DialogObj dialog, ActivitiesType type)
    {
        // None has no icon, so the header keeps what it had; if that is nothing, DialogFrame falls
        // back to the emblem of the style.
        if (IconOf(type) is { } icon)
            dialog.HeaderIcon = icon;
        return dialog;
    }

    public static DialogObj SetAssetType(this DialogObj dialog, AssetsType type)
    {
        dialog.HeaderIcon = IconOf(type);
        return dialog;
    }

    /// <summary>
    /// The member's name becomes part of the picture's path, so renaming a member of either enum
    /// changes which picture is asked for.
    /// </summary>
    public static string? IconOf(ActivitiesType type) => type == ActivitiesType.None ? null : $"Icon/{type}";

    public static string IconOf(AssetsType type) => $"Icon/{type}";

    /// <summary>Sets what happens after a tap has closed a tap-anywhere dialog.</summary>
    public static DialogObj OnTap(this DialogObj dialog, Action action)
    {
        // There is one slot, so a second call replaces the first action. Tap runs it only for the
        // AnywhereDestroy type.
        dialog.CustomAction = action;
        return dialog;
    }

    public static DialogObj AddText(this DialogObj dialog, string text) => dialog.AddText(text, out _);

    public static DialogObj AddText(this DialogObj dialog, string text, out TextPart part) =>
        dialog.Add(part = new TextPart(text));

    /// <summary>A small caption followed by its value.</summary>
    public static DialogObj AddSubText(this DialogObj dialog, string main, string sub) =>
        dialog.AddSubText(main, sub, out _);

    /// <summary>
    /// In English the caption keeps the full size; otherwise markup sets it to 36. Either way it is
    /// one TextPart, so whoever sets its Text later must supply caption and value together.
    /// </summary>
    public static DialogObj AddSubText(this DialogObj dialog, string main, string sub, out TextPart part) =>
        dialog.AddText(IsEnglish ? $"{main} {sub}" : $"<size=36>{main}</size> {sub}", out part);

    public static DialogObj AddImageInContent(this DialogObj dialog, Sprite sprite) =>
        dialog.Add(new ImagePart(sprite));

    public static DialogObj AddImageAfterTitle(this DialogObj dialog, Sprite sprite) =>
        dialog.AddImageAfterTitle(sprite, out _);

    /// <summary>
    /// Each new picture goes to the front: A then B is shown as B above A. Avatars and widgets
    /// added after the title share that list and its order.
    /// </summary>
    public static DialogObj AddImageAfterTitle(this DialogObj dialog, Sprite sprite, out ImagePart part) =>
        dialog.AddAfterTitle(part = new ImagePart(sprite));

    public static DialogObj AddAvatar(this DialogObj dialog, Avatar avatar) => dialog.Add(new AvatarPart(avatar));

    public static DialogObj AddAvatarAfterTitle(this DialogObj dialog, Avatar avatar) =>
        dialog.AddAfterTitle(new AvatarPart(avatar));

    /// <summary>Puts any widget into the content, as wide as the dialog.</summary>
    public static DialogObj AddWidget(this DialogObj dialog, Widget widget) => dialog.Add(new WidgetPart(widget));

    public static DialogObj AddWidgetAfterTitle(this DialogObj dialog, Widget widget) =>
        dialog.AddAfterTitle(new WidgetPart(widget));

    public static DialogObj AddHorizontalMoney(
        this DialogObj dialog,
        long amount,
        string label = "",
        bool mustShowCopper = true
    ) => dialog.AddHorizontalMoney(amount, out _, label, mustShowCopper);

    public static DialogObj AddHorizontalMoney(
        this DialogObj dialog,
        long amount,
        out MoneyPart part,
        string label = "",
        bool mustShowCopper = true
    ) => dialog.Add(part = new MoneyPart(amount, label) { MustShowCopper = mustShowCopper });

    public static DialogObj AddHorizontalJade(this DialogObj dialog, long amount, string label = "") =>
        dialog.AddHorizontalJade(amount, out _, label);

    public static DialogObj AddHorizontalJade(
        this DialogObj dialog,
        long amount,
        out MoneyPart part,
        string label = ""
    ) => dialog.Add(part = new MoneyPart(amount, label) { IsJade = true });

    /// <summary>
    /// The wrapper drops the part and copes with a null callback. SliderPart rounds first and
    /// clamps second: 7.6 with whole numbers in a range of 0 to 5 becomes 8, then 5, and the
    /// callback hears 5. A maximum below the minimum is raised to it, which leaves a single
    /// possible value.
    /// </summary>
    public static DialogObj AddSlider(
        this DialogObj dialog,
        float value,
        float min,
        float max,
        bool wholeNumbers,
        Action<float>? callback
    ) => dialog.AddSlider(value, min, max, wholeNumbers, (_, changed) => callback?.Invoke(changed), out _);

    /// <summary>The callback also hears the starting value, unless that is 0.</summary>
    public static DialogObj AddSlider(
        this DialogObj dialog,
        float value,
        float min,
        float max,
        bool wholeNumbers,
        Action<SliderPart, float>? callback,
        out SliderPart part
    ) => dialog.Add(part = new SliderPart(min, max, wholeNumbers, callback) { Value = value });

    public static DialogObj AddStatBar(this DialogObj dialog, float value, string label, float maximum = FullStat) =>
        dialog.AddStatBar(value, label, out _, maximum);

    /// <summary>
    /// A maximum of zero or less gives an empty bar instead of a division by zero; 30 out of 120
    /// gives 0.25. The ratio is not clamped here, so the value has to lie between 0 and the maximum
    /// for the fraction to stay within 0 and 1.
    /// </summary>
    public static DialogObj AddStatBar(
        this DialogObj dialog,
        float value,
        string label,
        out StatBarPart part,
        float maximum = FullStat
    ) => dialog.Add(part = new StatBarPart(maximum > 0 ? value / maximum : 0, label));

    /// <summary>
    /// Without a callback, a closing option counts as a way back, which DialogFrame may give to
    /// Esc. With autoDestroyDialog false, a press leaves the dialog up until something else closes
    /// it.
    /// </summary>
    public static DialogObj AddOption(
        this DialogObj dialog,
        string label,
        Action? callback = null,
        bool autoDestroyDialog = true
    ) => dialog.AddOption(label, out _, callback, autoDestroyDialog);

    /// <summary>
    /// The option is bound to the dialog it is added to: Press disables that dialog's options and
    /// closes it before running the callback.
    /// </summary>
    public static DialogObj AddOption(
        this DialogObj dialog,
        string label,
        out DialogOption option,
        Action? callback = null,
        bool autoDestroyDialog = true
    ) => dialog.Add(option = new DialogOption(dialog, label, callback, autoDestroyDialog, isAd: false));

    /// <summary>
    /// Unless it is a way back, it counts among the options that go on: beside one plain option of
    /// that kind it makes two, so DialogFrame gives Enter to neither.
    /// </summary>
    public static DialogObj AddAdOption(
        this DialogObj dialog,
        string label,
        Action? callback = null,
        bool autoDestroyDialog = true
    ) => dialog.AddAdOption(label, out _, callback, autoDestroyDialog);

    public static DialogObj AddAdOption(
        this DialogObj dialog,
        string label,
        out DialogOption option,
        Action? callback = null,
        bool autoDestroyDialog = true
    ) => dialog.Add(option = new DialogOption(dialog, label, callback, autoDestroyDialog, isAd: true));
}
