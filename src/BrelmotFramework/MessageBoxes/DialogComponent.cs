using BrelmotFramework.Registry;
using BrelmotFramework.Toasts;

namespace BrelmotFramework.MessageBoxes;

/// <summary>A plain message box. It opens at once and on top, outside the game's queue of dialogs.</summary>
public sealed class DialogComponent : BrelmotFrameworkComponent
{
    /// <param name="btnLabels">One for each button, in the order OK, Cancel, Yes, No. A result without one gets no button.</param>
    public void Show(
        string title,
        string content,
        DialogButton dialogButton,
        Action<DialogResult>? callBack,
        params string[] btnLabels
    )
    {
        var box = new Sheet(title, closable: false) { Theme.Body(content).Centred() };
        var results = Enum.GetValues<DialogResult>().Where(result => dialogButton.HasFlag((DialogButton)result));
        box.AddRange(results.Zip(btnLabels, (result, label) => new TextButton(label, () => Answer(result))));
        box.Open(Game.Require<ToastComponent>().Layer);

        void Answer(DialogResult result)
        {
            callBack?.Invoke(result);
            box.Close();
        }
    }
}
