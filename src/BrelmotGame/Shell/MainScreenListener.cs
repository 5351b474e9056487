using BrelmotGame.Healing.Books;
using BrelmotGame.Healing.Pharmacology;

namespace BrelmotGame.Shell;

/// <summary>Redraws the main screen on what the rules say has changed.</summary>
public sealed class MainScreenListener : IScreenListener
{
    private static MainCanvasPanel Screen => MainCanvasPanel.Instance;

    public void Changed(Shown what)
    {
        switch (what)
        {
            case Shown.Header:
                Screen.RefreshPersonPlayerInfo();
                break;
            case Shown.Standing:
                Screen.ChangeAgeDescribe();
                break;
            case Shown.Stats:
                Screen.ShowSliderProDescribe();
                break;
            // The board is checked before the main screen is first made, and it is made in time to show it.
            case Shown.Tasks when MainCanvasPanel.HasInstance():
                Screen.RefreshTaskTip();
                break;
            case Shown.Main:
                Screen.ShowMain();
                break;
            case Shown.NewPlayer:
                Screen.InitAction();
                break;
            case Shown.TaskBoard:
                Screen.ShowTask();
                break;
        }
    }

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

    public void YearRunning(bool running) => Screen.NextYearBtn.Enabled = !running;

    public void BackToMain() => PanelControl.ReturnMain();

    public void CoverTheStart(string tip, bool showLoading) => Blink.Show(tip, showLoading);

    public void Read(CanReadBook book) => BookReader.Read(book);

    public void Died()
    {
        Screen.RefreshPersonPlayerInfo();
        PanelControl.HideAllPanel();
        Screen.ShowMain();
    }
}
