namespace BrelmotGame.Shell;

/// <summary>How a panel is loaded. The first two are alike: both leave the main screen's header showing.</summary>
public enum PanelType
{
    GetPanelAsync,
    GetOtherPanelAsync,
    GetFullPanelAsync,
}
