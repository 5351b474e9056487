namespace BrelmotGame.Items.Chest;

internal static class ChestDialogs
{
    public static void Notice(string text) => Notice(T("钱柜"), text);

    public static void Notice(string title, string text) =>
        ItemDialogs.Tell(DialogStyle.Family, title, text, AnimType.Scale);

    public static void TellAndRecord(string text)
    {
        ItemDialogs.Tell(DialogStyle.Family, T("钱柜"), text);
        HistoryRecord.AddDescribe(text);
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
