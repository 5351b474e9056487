namespace BrelmotGame.Events.Dialogs;

/// <summary>How a dialog makes its entrance.</summary>
public enum AnimType
{
    None = 0,
    UpDown = 1,
    Scale = 2,
    Open = 3,
    RightLeft = 4,
}
