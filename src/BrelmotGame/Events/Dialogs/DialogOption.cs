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

    /// <summary>Whether pressing it does nothing but close the dialog.</summary>
    public bool OnlyCloses => callback == null && closesDialog;

    /// <summary>A closing option closes the dialog first, so the callback may queue what comes next.</summary>
    public void Press()
    {
        if (!Interactable || dialog.IsClosed)
            return;
        if (closesDialog)
        {
            dialog.DisableAllOptions();
            dialog.Close();
        }
        callback?.Invoke();
    }
}
