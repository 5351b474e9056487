namespace BrelmotEngine.Input;

/// <summary>Where all input enters, from a window or from a test. It finds the widget that each event is for.</summary>
public sealed class InputRouter(Stage stage)
{
    // A press that moves less than this is still a click.
    private const float DragThreshold = 16;

    private static readonly Vector2[] s_Probes =
    [
        new(0.5f, 0.5f),
        new(0.1f, 0.5f),
        new(0.9f, 0.5f),
        new(0.5f, 0.04f),
        new(0.5f, 0.96f),
    ];

    private Widget? m_Hovered;
    private Widget? m_Pressed;
    private Vector2 m_PressStart;
    private bool m_IsDragging;
    private ulong m_ButtonAt;
    private ITextInput? m_Focused;

    /// <summary>A widget was clicked, just before it acts.</summary>
    public event Action<Widget>? Clicking;

    public Vector2 Position { get; private set; } = new(-1);

    public bool IsHeld => m_Pressed != null;

    public bool IsOverPressable => m_Hovered is Button { IsEnabled: true, ShowsState: true };

    public ITextInput? Focused
    {
        get => m_Focused is Widget { IsShown: false } ? null : m_Focused;
        set
        {
            if (m_Focused == value)
                return;
            (var previous, m_Focused) = (m_Focused, value);
            stage.Guard(() => previous?.OnFocusChanged(false));
            stage.Guard(() => value?.OnFocusChanged(true));
        }
    }

    /// <param name="timestamp">
    /// When the pointer got there, on the clock of the button's timestamps. A window may hand over a motion that it saw
    /// before the last press or release after it; such a motion tells nothing new, and must not turn a press into a drag.
    /// </param>
    public void Move(Vector2 position, ulong? timestamp = null) =>
        stage.Guard(() =>
        {
            if (timestamp < m_ButtonAt)
                return;
            var pointer = new Pointer(position, position - Position, m_PressStart);
            Position = position;
            RefreshHover();
            if (m_Pressed == null)
                return;
            if (!m_IsDragging && pointer.Travel.Length() > DragThreshold)
                BeginDrag(pointer);
            if (m_Pressed.IsShown && m_Pressed.IsEnabled && (m_IsDragging || m_Pressed is not ScrollView))
                m_Pressed.OnDrag(pointer);
        });

    /// <param name="timestamp">When the button went down, on any clock that the window keeps for its events.</param>
    public void Press(Vector2 position, ulong? timestamp = null) =>
        stage.Guard(() =>
        {
            m_ButtonAt = timestamp ?? m_ButtonAt;
            Position = m_PressStart = position;
            RefreshHover();
            m_IsDragging = false;
            m_Pressed = m_Hovered;
            Focused = m_Pressed is { IsEnabled: true } ? m_Pressed as ITextInput : null;
            if (m_Pressed is not { IsEnabled: true })
                return;
            m_Pressed.IsPressed = true;
            m_Pressed.OnPointerDown(Here());
        });

    /// <param name="position">
    /// Where the button came up, when the window says so. A window may hand over a motion that it saw earlier after the
    /// press, as X11 does with the last moves before a click; the release must be judged where it happened, or such a
    /// click is lost.
    /// </param>
    /// <param name="timestamp">When it came up, on the clock of the press's timestamp.</param>
    public void Release(Vector2? position = null, ulong? timestamp = null) =>
        stage.Guard(() =>
        {
            m_ButtonAt = timestamp ?? m_ButtonAt;
            if (position is { } at)
                Position = at;
            (var pressed, m_Pressed) = (m_Pressed, null);
            if (pressed is not { IsPressed: true })
                return;
            pressed.IsPressed = false;
            if (pressed.IsDestroyed)
                return;
            pressed.OnPointerUp(Here());
            RefreshHover();
            if (m_IsDragging || m_Hovered != pressed)
                return;
            // A scroll view is there to be dragged; a plain click on it belongs to the button around it, if any.
            if (
                pressed.Ancestors().FirstOrDefault(widget => widget.TakesPointer && widget is not ScrollView) is
                { IsEnabled: true } target
            )
                Click(target);
        });

    /// <param name="units">How far to scroll; positive goes on down a list.</param>
    public void Wheel(float units) =>
        stage.Guard(() => _ = HitAt(Position)?.Ancestors().Any(widget => widget.OnWheel(units)));

    public void Type(string text) => stage.Guard(() => Focused?.OnText(text));

    public void Compose(string text) => stage.Guard(() => Focused?.OnComposition(text));

    public void PressKey(Key key, bool shift = false) =>
        stage.Guard(() =>
        {
            if (Focused?.OnKey(key, shift) == true || key is not (Key.Escape or Key.Enter or Key.Space))
                return;
            var role = key == Key.Escape ? ButtonRole.Close : ButtonRole.Default;
            var button = stage
                .Root.Descendants(shownOnly: true)
                .OfType<Button>()
                .LastOrDefault(button =>
                    (button.Role == role || button.Role == ButtonRole.Dismiss)
                    && button.IsEnabled
                    && PointOn(button) != null
                );
            if (button == null)
                return;
            Focused = null;
            Click(button);
        });

    /// <summary>Finds what is under a resting pointer again, after the screen has moved beneath it.</summary>
    public void RefreshHover()
    {
        var hovered = TargetAt(Position);
        if (hovered == m_Hovered)
            return;
        m_Hovered?.IsHovered = false;
        m_Hovered = hovered;
        m_Hovered?.IsHovered = true;
    }

    /// <summary>The frontmost widget at a point that takes or blocks the pointer.</summary>
    public Widget? HitAt(Vector2 point)
    {
        stage.Layout();
        return point is { X: >= 0 and <= Stage.Width, Y: >= 0 and <= Stage.Height } ? stage.Root.HitTest(point) : null;
    }

    /// <summary>A point at which a press would reach a widget; none when it is covered or out of view.</summary>
    public Vector2? PointOn(Widget widget)
    {
        stage.Layout();
        var bounds = widget.CanvasBounds;
        foreach (var probe in s_Probes)
        {
            var point = new Vector2(bounds.Left, bounds.Top) + new Vector2(bounds.Width, bounds.Height) * probe;
            if (TargetAt(point) == widget)
                return point;
        }
        return null;
    }

    private Widget? TargetAt(Vector2 point) => HitAt(point)?.Ancestors().FirstOrDefault(widget => widget.TakesPointer);

    private Pointer Here() => new(Position, Vector2.Zero, m_PressStart);

    private void Click(Widget widget)
    {
        Clicking?.Invoke(widget);
        widget.OnClick(Here());
    }

    private void BeginDrag(Pointer pointer)
    {
        var pressed = m_Pressed!;
        if (
            pressed.Ancestors().FirstOrDefault(widget => widget.IsEnabled && widget.WantsDrag(pointer.Travel))
            is not { } taker
        )
            return;
        m_IsDragging = true;
        if (taker == pressed)
            return;
        if (pressed.IsPressed)
            pressed.OnPointerUp(pointer);
        pressed.IsPressed = false;
        m_Pressed = taker;
        taker.IsPressed = true;
        taker.OnPointerDown(pointer);
    }
}
