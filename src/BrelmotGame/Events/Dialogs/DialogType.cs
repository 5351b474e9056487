namespace BrelmotGame.Events.Dialogs;

/// <summary>How a dialog closes.</summary>
public enum DialogType
{
    /// <summary>By one of its options.</summary>
    OptionDestroy = 0,

    /// <summary>By a tap anywhere.</summary>
    AnywhereDestroy = 1,

    /// <summary>By the close button of its header.</summary>
    CloseDestroy = 2,

    /// <summary>Only by its owner.</summary>
    NoDestroy = 3,
}
