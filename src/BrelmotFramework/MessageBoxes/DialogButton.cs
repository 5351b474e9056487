namespace BrelmotFramework.MessageBoxes;

/// <summary>The buttons of a message box, as a set of <see cref="DialogResult"/> bits.</summary>
[Flags]
public enum DialogButton
{
    None = DialogResult.None,
    OK = DialogResult.OK,
    OKCancel = DialogResult.OK | DialogResult.Cancel,
    YesNo = DialogResult.Yes | DialogResult.No,
    YesNoCancel = YesNo | DialogResult.Cancel,
}
