namespace BrelmotTools.Driving;

/// <summary>Something that the driver was asked to do cannot be done on this screen.</summary>
public sealed class DriverException(string message) : Exception(message);

/// <summary>
/// Plays a stage with no window, on a stepped clock. Input enters where a window's does, so what is covered or
/// disabled cannot be pressed.
/// </summary>
public class Driver
{
    public const float FrameSeconds = 1f / 60;

    // How long a player would wait for a screen to come to rest, or for a button to appear.
    private const float PatienceSeconds = 3;
    private const int QuietFrames = 3;

    public Stage Stage => Stage.Current;

    public ScreenReader Screen => new(Stage);

    /// <summary>The length of a frame. Longer frames make a long run cheaper.</summary>
    public float StepSeconds { get; set; } = FrameSeconds;

    /// <summary>Whether a text, or one that holds it, is on the screen and not covered.</summary>
    public bool Sees(string text) =>
        Screen.Texts().Any(shown => shown.Contains(text) || shown.Contains(Translate(text)));

    /// <summary>Presses each in turn, by its text or hint. "Text#2" is the second that matches.</summary>
    public void Tap(params string[] texts)
    {
        foreach (var text in texts)
            Tap(Await(text));
    }

    /// <summary>
    /// Presses twice at the same point, the given time apart, as a hurried double click does, whatever the first
    /// press brought up there; then lets the screen come to rest.
    /// </summary>
    public void DoubleTap(string text, float apartSeconds)
    {
        var point = PointOn(Await(text));
        Click(point);
        Wait(apartSeconds);
        Tap(point);
    }

    /// <summary>Presses and goes on at once, so that what the press sets moving can be caught halfway.</summary>
    public void TapQuickly(string text)
    {
        Click(PointOn(Await(text)));
        Step();
    }

    /// <summary>Scrolls a widget into view and presses it.</summary>
    public void Tap(Widget widget) => Tap(PointOn(widget));

    public void Tap(Vector2 point)
    {
        Click(point);
        Settle();
    }

    /// <summary>Scrolls a widget into view and gives a point that presses it, if there is one.</summary>
    public Vector2? Reach(Widget widget)
    {
        foreach (var view in widget.Ancestors().Skip(1).OfType<ScrollView>())
            view.Reveal(widget);
        return Stage.Input.PointOn(widget);
    }

    // Waits for a widget that reads the text, as written or as a row shows a button's text, or has it as its hint.
    private Widget Await(string text)
    {
        Widget? target = null;
        if (
            !WaitUntil(
                () =>
                    (target = Screen.Find(Translate(text)) ?? Screen.Find(Titled(Translate(text))) ?? Screen.Find(text))
                    != null,
                PatienceSeconds
            )
        )
            throw new DriverException($"Nothing to press reads \"{text}\".\n{Screen.Describe()}");
        return target!;
    }

    private Vector2 PointOn(Widget widget) =>
        Reach(widget)
        ?? throw new DriverException($"\"{ScreenReader.NameOf(widget)}\" is covered.\n{Screen.Describe()}");

    private void Click(Vector2 point)
    {
        Stage.Input.Press(point);
        Stage.Input.Release();
    }

    public void Drag(Vector2 from, Vector2 to)
    {
        Stage.Input.Press(from);
        Stage.Input.Move(Vector2.Lerp(from, to, 0.5f));
        Step();
        Stage.Input.Move(to);
        Stage.Input.Release();
        Settle();
    }

    /// <summary>Turns the wheel over the frontmost list.</summary>
    public void Scroll(float units)
    {
        var view = Screen.FrontScrollView() ?? throw new DriverException("Nothing here scrolls.");
        Stage.Input.Move(new Vector2(view.CanvasBounds.MidX, view.CanvasBounds.MidY));
        Stage.Input.Wheel(units);
        Settle();
    }

    /// <summary>Types into the focused field; with none focused, replaces the text of the first on the screen.</summary>
    public void Type(string text)
    {
        if (Stage.Input.Focused == null)
        {
            Tap(
                Screen.Pressables().Find(widget => widget is TextField)
                    ?? throw new DriverException("There is no field to type in.")
            );
            Stage.Input.PressKey(Key.SelectAll);
        }
        Stage.Input.Type(text);
        Settle();
    }

    public void PressKey(Key key)
    {
        Stage.Input.PressKey(key);
        Settle();
    }

    public void Wait(float seconds) => WaitUntil(() => false, seconds);

    /// <summary>Steps until a condition holds or the time is up, and says whether it holds.</summary>
    public bool WaitUntil(Func<bool> condition, float seconds)
    {
        for (var waited = StepSeconds / 2; !condition(); waited += StepSeconds)
        {
            if (waited > seconds)
                return false;
            Step();
        }
        return true;
    }

    /// <summary>Lets transitions finish and queued dialogs appear.</summary>
    public void Settle()
    {
        var lastBusy = Clock.Frame;
        WaitUntil(
            () =>
            {
                lastBusy = Stage.IsInTransition ? Clock.Frame : Math.Max(lastBusy, Stage.LastChangeFrame);
                return Clock.Frame - lastBusy >= QuietFrames;
            },
            PatienceSeconds
        );
    }

    public virtual void Step()
    {
        Stage.Step(StepSeconds);
        Stage.Mixer.Skip(StepSeconds);
    }

    /// <summary>Saves the screen as a PNG, with the pointer out of the way.</summary>
    public void Shot(string path, float scale = 0.5f)
    {
        var pointer = Stage.Input.Position;
        if (!Stage.Input.IsHeld)
            Stage.Input.Move(new Vector2(-1));
        Stage.Capture(path, scale);
        Stage.Input.Move(pointer);
    }

    /// <summary>Lets one script serve every language.</summary>
    protected virtual string Translate(string text) => text;
}
