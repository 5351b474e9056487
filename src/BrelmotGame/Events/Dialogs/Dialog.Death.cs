using BrelmotGame.Death.Passing;

namespace BrelmotGame.Events.Dialogs;

public sealed partial class Dialog
{
    /// <summary>
    /// Brings a death to the player, their own or a relative's. Whatever does not depend on the answer has happened
    /// by the time this returns. <paramref name="title"/> and <paramref name="body"/> apply to the player's own only.
    /// </summary>
    public static void ShowDeathDialog(Person person, string reason, string? title = null, string? body = null)
    {
        if (!person.IsSelf())
        {
            Bereavement.Tell(person, reason);
            return;
        }

        var dialog = DialogStylePrefab
            .Dialog(DialogType.OptionDestroy, DialogStyle.Death, AnimType.UpDown)
            .AddLast()
            .AddWidget(Bereavement.Face(person));
        var ending =
            DeathWords.IsNatural(reason) ? T("你去世了，享年{0}岁", person.Age)
            : DeathWords.IsChosen(reason) ? T("你就此搁笔，了却了这一世，享年{0}岁", person.Age)
            : T("你因{0}去世了，享年{1}岁", reason, person.Age);
        dialog.SetTitle(Or(title, T("驾鹤西去"))).AddText(Or(body, ending));
        var record = EndOfLife.Close(person, reason);
        dialog.AddOption(T("确定"), () => EndOfLife.Bury(record));
    }
}
