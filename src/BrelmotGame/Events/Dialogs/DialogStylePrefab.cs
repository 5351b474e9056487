namespace BrelmotGame.Events.Dialogs;

/// <summary>Makes dialogs. A new dialog shows only once it is queued.</summary>
public static class DialogStylePrefab
{
    public static DialogStyleDatabase DialogStyleDatabase => DataBase.GetDatabase<DialogStyleDatabase>();

    public static DialogObj Dialog(
        DialogType type,
        DialogStyle style = DialogStyle.General,
        AnimType anim = AnimType.UpDown
    )
    {
        if (Enum.IsDefined(style) && DialogStyleDatabase.GetDialogStyle(style) is null)
        {
            Log.Error($"{style}没有配置数据");
            style = DialogStyle.General;
        }
        return new DialogObj(type, style, anim).SetHeader(
            DialogStyleDatabase.GetDialogStyle(style)?.DefaultHeaderLabel ?? ""
        );
    }

    /// <summary>Wraps a screen's own widget so that it waits its turn like a dialog. Its owner calls <see cref="DialogObj.Close"/>.</summary>
    public static DialogObj FakeDialog(Widget widget, AnimType animType = AnimType.UpDown) =>
        new(DialogType.NoDestroy, DialogStyle.General, animType, widget);
}
