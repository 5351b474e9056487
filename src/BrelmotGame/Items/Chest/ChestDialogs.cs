using BrelmotGame.Events;

namespace BrelmotGame.Items.Chest;

internal static class ChestDialogs
{
    public static void Tell(string text) => Tell(T("钱柜"), text);

    public static void Tell(string title, string text) => Notice.Tell(DialogStyle.Family, title, text, AnimType.Scale);

    public static void TellAndRecord(string text) => Notice.TellAndRecord(DialogStyle.Family, T("钱柜"), text);

    /// <summary>Lets the player choose a sum of copper, by slider or by typing.</summary>
    public static Question AddAmount(
        this Question question,
        string label,
        long least,
        long most,
        long start,
        out AmountPicker picker
    )
    {
        question.Money(start, out var money, label);
        return question.Widget(
            picker = new AmountPicker(T("折合铜钱（文）"), least, most, start, amount => money.Value = amount)
        );
    }

    /// <summary>Lets the player choose a sum of copper, by slider or by typing.</summary>
    public static DialogObj AddAmount(
        this DialogObj dialog,
        string label,
        long least,
        long most,
        long start,
        out AmountPicker picker
    )
    {
        dialog.AddHorizontalMoney(start, out var money, label);
        return dialog.AddWidget(
            picker = new AmountPicker(T("折合铜钱（文）"), least, most, start, amount => money.Amount = amount)
        );
    }
}
