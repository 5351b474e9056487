namespace BrelmotEngine.Widgets;

public partial class Widget
{
    /// <summary>When false, neither it nor anything in it can be pressed, though it still covers what is below.</summary>
    public bool Enabled
    {
        get;
        set => SetLook(ref field, value);
    } = true;

    public bool IsEnabled => Enabled && (Parent?.IsEnabled ?? true);

    /// <summary>Keeps the pointer from what lies below: set it on backdrops and sheets.</summary>
    public bool BlocksInput { get; set; }

    /// <summary>Lets the pointer pass through it and all its children.</summary>
    public bool IgnoresInput { get; set; }

    /// <summary>What to call a pressable widget that shows no text, for the driver and for tests.</summary>
    public string? Hint { get; set; }

    public bool IsHovered
    {
        get;
        internal set => SetLook(ref field, value);
    }
    public bool IsPressed
    {
        get;
        internal set => SetLook(ref field, value);
    }

    /// <summary>Whether the pointer handlers below are for it.</summary>
    public virtual bool TakesPointer => false;

    /// <summary>The frontmost widget here that takes or blocks the pointer; the point is in the parent's coordinates.</summary>
    internal Widget? HitTest(Vector2 point)
    {
        if (!Visible || IgnoresInput || !ToParent.TryInvert(out var toLocal))
            return null;
        var local = toLocal.MapPoint(point);
        var inside = Area.Contains(local);
        if (Clips && !inside)
            return null;
        for (var i = m_Children.Count - 1; i >= 0; i--)
        {
            if (m_Children[i].HitTest(local) is { } hit)
                return hit;
        }
        return inside && (TakesPointer || BlocksInput) ? this : null;
    }

    protected internal virtual void OnPointerDown(Pointer pointer) { }

    /// <summary>The pointer moved while held, wherever it now is.</summary>
    protected internal virtual void OnDrag(Pointer pointer) { }

    /// <summary>The press ended, by release or because a scroll view took it over.</summary>
    protected internal virtual void OnPointerUp(Pointer pointer) { }

    protected internal virtual void OnClick(Pointer pointer) { }

    /// <summary>Whether it claims a press that has begun to move; if not, a widget above it in the tree may.</summary>
    protected internal virtual bool WantsDrag(Vector2 travel) => false;

    /// <summary>Returns whether it used the turn of the wheel.</summary>
    protected internal virtual bool OnWheel(float units) => false;
}
