/*
 * Carries notices from the game's rules to the main screen, so that the rules need not know its
 * widgets. Each method translates one kind of notice into calls on MainCanvasPanel, or on the
 * panels, the blink or the book reader. The screen is looked up at each use and not stored.
 */
using BrelmotGame.Healing.Books;
using BrelmotGame.Healing.Pharmacology;

namespace BrelmotGame.Shell;

/// <summary>Redraws the main screen on what the rules say has changed.</summary>
public sealed class MainScreenListener : IScreenListener
{
    private static MainCanvasPanel Screen => MainCanvasPanel.Instance;

    public void Changed(Shown what)
    {
        // The board is checked before the main screen is first made, and it is made in time to show it.
        if (what == Shown.Tasks && !MainCanvasPanel.HasInstance())
            return;
        var screen = Screen;
        // The switch only picks the method, which runs below. A Shown member without an arm throws
        // before anything is redrawn.
        Action redraw = what switch
        {
            Shown.Header => screen.RefreshPersonPlayerInfo,
            Shown.Standing => screen.ChangeAgeDescribe,
            Shown.Stats => screen.ShowSliderProDescribe,
            Shown.Tasks => screen.RefreshTaskTip,
            Shown.Main => screen.ShowMain,
            Shown.NewPlayer => screen.InitAction,
            Shown.TaskBoard => screen.ShowTask,
            _ => throw new ArgumentOutOfRangeException(nameof(what), what, null),
        };
        redraw();
    }

    /// <summary>
    /// Every status but Prison and Death gets the ordinary buttons. The caption is shown as it
    /// comes, so it must already be translated.
    /// </summary>
    public void StatusChanged(LifeStatus status, string caption)
    {
        var screen = Screen;
        if (status == LifeStatus.Prison)
            screen.SwitchToPrisonStatus();
        else if (status == LifeStatus.Death)
            screen.SwitchToDeathStatus();
        else
            screen.SwitchToNormalStatus();
        screen.ShowStatusDes(caption);
        screen.ChangeAgeDescribe();
    }

    public void CaptionChanged(string caption) => Screen.ShowStatusDes(caption);

    /// <summary>
    /// Disabling the button keeps a second press from starting another year while one is running.
    /// </summary>
    public void YearRunning(bool running) => Screen.NextYearBtn.Enabled = !running;

    public void BackToMain() => PanelControl.ReturnMain();

    public void CoverTheStart(string tip, bool showLoading) => Blink.Show(tip, showLoading);

    public void Read(CanReadBook book) => BookReader.Read(book);

    public void Died()
    {
        Screen.RefreshPersonPlayerInfo();
        PanelControl.HideAllPanel();
        // The screen may have been faded out by HideMain; this brings it back and lets it take
        // input again.
        Screen.ShowMain();
    }
}
