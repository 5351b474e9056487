using BrelmotGame.Healing;

namespace BrelmotGame.Events.Dialogs;

/// <summary>The shell's door: every notice becomes the dialog that shows it, queued last.</summary>
public sealed class DialogDoor : INoticeDoor
{
    public DialogObj Tell(DialogStyle style, string title, string text, AnimType anim) =>
        Dialog.ShowTapDialog(title, text, style, anim);

    public DialogObj Ask(DialogStyle style, string title, string text, AnimType anim) =>
        DialogStylePrefab.Dialog(DialogType.OptionDestroy, style, anim).SetTitle(title).AddText(text).AddLast();

    public DialogObj Confirm(
        DialogStyle style,
        string title,
        string text,
        Action? confirm,
        Action? cancel,
        string? confirmText,
        string? cancelText
    ) => Dialog.ShowConfirmDialog(style, title, text, confirm, cancel, confirmText, cancelText);

    public void Record(string line) => HistoryRecord.AddDescribe(line);

    public void ShortOfMoney(Shortfall shortfall)
    {
        if (shortfall is { Recorded: true, Text: { } text })
            Record(text);
        var dialog = Dialog.ShowNotEnoughMoney(shortfall.Title, shortfall.Text, shortfall.Style, shortfall.Anim);
        if (shortfall.Icon is { } icon)
            dialog.HeaderIcon = icon;
    }

    public void FellIll(Sick sick) => Dialog.ShowGetSickDialog(sick);

    public void Recovered(Sick sick) => Dialog.ShowCureDialog(sick);

    public void Addicted(Addiction addiction) => Dialog.ShowGetAddictionDialog(addiction);

    public void Died(Person person, string reason) => Dialog.ShowDeathDialog(person, reason);

    public void Born(Person child, string text, string? title) => Dialog.ShowBornDialog(child, text, title);

    public void Conceived(Person mother) => Dialog.ShowPregnancyDialog(mother);

    public void OfferNameChange() => Dialog.ShowChangedName();

    public void MistressLeft(Person mistress) => Dialog.ShowMistressLeavePartOneDialog(mistress);

    public void File(int key, DialogObj notice) => Dialog.AddDialogObjReference(key, notice);

    public void Withdraw(int key) => Dialog.DestroyAllDialogObjReference(key);

    public void WithdrawAll() => Dialog.ClearAllDialog();
}
