namespace BrelmotFramework.MessageBoxes;

/// <summary>The button of a message box that was pressed.</summary>
public enum DialogResult
{
    None = 1,
    OK = 4,
    Cancel = 8,
    Yes = 16,
    No = 32,
}
