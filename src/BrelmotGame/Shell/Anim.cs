namespace BrelmotGame.Shell;

/// <summary>The standard movements of panels and dialogs. The game's speed does not touch them.</summary>
public static class Anim
{
    private const float SlideSeconds = 0.3f;

    /// <summary>Where a hidden panel waits: just below the screen.</summary>
    public static Vector2 Parked { get; } = new(0, Stage.Height);

    /// <summary>Slides a panel up to its place from wherever it is, ending any slide out.</summary>
    public static void ShowPanel(Widget panel, Action? onComplete = null)
    {
        panel.Visible = true;
        panel.StopTweens();
        Slide(panel, Vector2.Zero, SlideSeconds).OnComplete(onComplete);
    }

    /// <summary>The same for a screen that is no panel, such as a mini-game, which starts parked.</summary>
    public static void ShowFullScreenPanel(Widget screen, Action? onComplete = null)
    {
        if (screen is not PanelControl)
            screen.Offset = Parked;
        ShowPanel(screen, onComplete);
    }

    public static void HidePanel(Widget panel) =>
        Slide(panel, Parked, SlideSeconds).SetEase(Ease.Linear).OnComplete(() => panel.Visible = false);

    public static void DialogAnim(Widget dialog, AnimType type, float time)
    {
        switch (type)
        {
            case AnimType.UpDown or AnimType.RightLeft:
                dialog.Offset = type == AnimType.UpDown ? new Vector2(0, -Stage.Height) : new Vector2(Stage.Width, 0);
                Slide(dialog, Vector2.Zero, time);
                break;
            case AnimType.Scale or AnimType.Open:
                dialog.Scale = type == AnimType.Scale ? Vector2.Zero : Vector2.UnitX;
                dialog
                    .ScaleTo(1, time)
                    .SetEase(type == AnimType.Scale ? Ease.OutBack : Ease.OutQuad)
                    .SetClock(TweenClock.Ticker);
                break;
        }
    }

    private static Tween Slide(Widget widget, Vector2 to, float seconds) =>
        widget.MoveTo(to, seconds).SetEase(Ease.OutCubic).SetClock(TweenClock.Ticker);
}
