/*
 * Covers the screen while work runs, keeping one overlay that is shown, filled and faded out
 * again. Show with loads starts a routine that waits for the fade-in, runs one load a frame, moves
 * the bar and then calls the action. Nothing in that routine hides the overlay, so the action or a
 * later step must call Hide or HideImmediate.
 */
namespace BrelmotGame.Shell;

/// <summary>The overlay that covers a load with incense burning before a moon window, and a progress bar.</summary>
public sealed class Loading : MonoSingleton<Loading>
{
    private const float FadeInSeconds = 0.2f;
    private const float FillSeconds = 0.5f;
    private const float PulseSeconds = 0.3f;
    private const float FadeOutSeconds = 1;

    private readonly Picture m_Timer = new Picture("UI/LoadingScene").Sized(600, null).Aligned(Align.Center, null);
    private readonly Bar m_Fill = new(colour: Theme.Cinnabar, height: 16);
    private readonly Stack m_Group;

    private Loading() =>
        m_Group = new Stack
        {
            Visible = false,
            Opacity = 0,
            BlocksInput = true,
        }.Holding(
            new Landscape(withSky: true),
            new Column(gap: 60) { m_Timer, m_Fill }
                .Sized(560, null)
                .Centered()
        );

    public bool IsShown => m_Group.Visible;

    public void Show()
    {
        // A fade-out from an earlier hide may still be running, and would take the opacity back to
        // 0 and hide the overlay just shown.
        m_Group.StopTweens();
        // Likewise, a bar still gliding to 1 for Hide would overwrite the reset to 0.
        m_Fill.StopTweens();
        (m_Group.Visible, m_Fill.Value) = (true, 0);
        m_Group.BringToFront();
        m_Group.FadeTo(1, FadeInSeconds);
    }

    /// <summary>Covers the screen, runs the loads one a frame, and then the action. The overlay stays until it is hidden.</summary>
    public void Show(IReadOnlyList<Action> loads, Action? action)
    {
        Show();
        StartRoutine(Follow(loads, action));
    }

    public void SetProgress(float value) => m_Fill.GlideTo(value, FadeInSeconds);

    /// <summary>Fills the bar, then hides the overlay.</summary>
    public void Hide(Action? hideCallBack = null) =>
        m_Fill.GlideTo(1, FillSeconds).OnComplete(() => HideImmediate(hideCallBack));

    /// <summary>
    /// Immediate only in skipping the fill of the bar: after a 0.3 second pulse the fade takes 1
    /// second, and the callback comes at its end, about 1.3 seconds after the call.
    /// </summary>
    public void HideImmediate(Action? hideCallBack = null)
    {
        m_Timer.Punch(0.1f, PulseSeconds);
        m_Group
            .FadeTo(0, FadeOutSeconds)
            .SetDelay(PulseSeconds)
            .OnComplete(() => m_Group.Visible = false)
            .OnComplete(hideCallBack);
    }

    protected override void Awake() => Stage.Current[Layer.Overlay].Add(m_Group);

    private IEnumerable<Wait> Follow(IReadOnlyList<Action> loads, Action? action)
    {
        // Loads block the frame they run in, so they start only once the overlay has had time to
        // become opaque.
        yield return Wait.Seconds(FadeInSeconds);
        foreach (var (index, load) in loads.Index())
        {
            Stage.Current.Guard(load);
            // With four loads the bar aims at 0.25, 0.5, 0.75 and 1. An empty list skips the loop,
            // so there is no division by zero.
            SetProgress((index + 1f) / loads.Count);
            yield return Wait.Frame;
        }
        action?.Invoke();
    }
}
