namespace BrelmotEngine.Input;

/// <summary>The keys and shortcuts that mean something; the host maps its own to these.</summary>
public enum Key
{
    Escape,
    Enter,
    Space,
    Backspace,
    Delete,
    Left,
    Right,
    Up,
    Down,
    Home,
    End,
    SelectAll,
    Copy,
    Cut,
    Paste,
}
