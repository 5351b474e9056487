namespace BrelmotEngine.Widgets;

public partial class Widget
{
    // A parent that shares out room asks twice, with and without the limit, so two answers are kept.
    private (Vector2 Room, Vector2 Size)? m_Measured;
    private (Vector2 Room, Vector2 Size)? m_MeasuredBefore;
    private bool m_NeedsArranging = true;

    public float? Width
    {
        get;
        set => SetLayout(ref field, value);
    }
    public float? Height
    {
        get;
        set => SetLayout(ref field, value);
    }
    public float MinWidth
    {
        get;
        set => SetLayout(ref field, value);
    }
    public float MinHeight
    {
        get;
        set => SetLayout(ref field, value);
    }
    public float MaxWidth
    {
        get;
        set => SetLayout(ref field, value);
    } = float.PositiveInfinity;
    public float MaxHeight
    {
        get;
        set => SetLayout(ref field, value);
    } = float.PositiveInfinity;
    public Edges Margin
    {
        get;
        set => SetLayout(ref field, value);
    }
    public Edges Padding
    {
        get;
        set => SetLayout(ref field, value);
    }

    /// <summary>This widget's share of the room left over in its row or column.</summary>
    public float Grow
    {
        get;
        set => SetLayout(ref field, value);
    }

    /// <summary>Its place in the room that its parent gives it; none takes the parent's custom.</summary>
    public Align? AlignX
    {
        get;
        set => SetLayout(ref field, value);
    }

    public Align? AlignY
    {
        get;
        set => SetLayout(ref field, value);
    }

    /// <summary>Where layout put it, in its parent's coordinates.</summary>
    public SKRect Bounds { get; private set; }

    public Vector2 Size => new(Bounds.Width, Bounds.Height);

    /// <summary>Its own rectangle, from (0, 0).</summary>
    public SKRect Area => SKRect.Create(Bounds.Size);

    /// <summary>Whether it can make do with less height than it asks for, as a scroll view can.</summary>
    protected internal virtual bool CanShrink =>
        Height == null
        && m_Children.Exists(child => child.Visible && (child.CanShrink || (child.Grow > 0 && this is Column)));

    /// <summary>The size it wants, margin included, when it may take up to <paramref name="room"/>.</summary>
    public Vector2 Measure(Vector2 room)
    {
        if (!Visible)
            return Vector2.Zero;
        if (m_Measured?.Room == room)
            return m_Measured.Value.Size;
        if (m_MeasuredBefore?.Room == room)
            return m_MeasuredBefore.Value.Size;

        var limit = Vector2.Min(room - Margin.Total, new Vector2(MaxWidth, MaxHeight));
        var inner = new Vector2(Width ?? limit.X, Height ?? limit.Y) - Padding.Total;
        var content = MeasureContent(Vector2.Max(inner, Vector2.Zero)) + Padding.Total;
        var size =
            new Vector2(Width ?? Math.Max(content.X, MinWidth), Height ?? Math.Max(content.Y, MinHeight))
            + Margin.Total;
        (m_MeasuredBefore, m_Measured) = (m_Measured, (room, size));
        return size;
    }

    /// <summary>Places it in <paramref name="slot"/>; the alignments apply where it names none of its own.</summary>
    public void Arrange(SKRect slot, Align alignX = Align.Stretch, Align alignY = Align.Stretch)
    {
        if (!Visible)
            return;
        (alignX, alignY) = (AlignX ?? alignX, AlignY ?? alignY);
        var room = Margin.Inside(slot);
        var size = new Vector2(Width ?? Math.Min(room.Width, MaxWidth), Height ?? Math.Min(room.Height, MaxHeight));
        if (alignX != Align.Stretch || alignY != Align.Stretch)
        {
            var wanted =
                Measure(new Vector2(slot.Width, CanShrink ? slot.Height : float.PositiveInfinity)) - Margin.Total;
            size.X = alignX == Align.Stretch ? size.X : Math.Min(size.X, wanted.X);
            size.Y = alignY == Align.Stretch ? size.Y : Math.Min(size.Y, wanted.Y);
        }
        size = Vector2.Max(size, Vector2.Zero);

        var resized = Vector2.DistanceSquared(size, Size) > 0.0001f;
        Bounds = SKRect.Create(
            room.Left + alignX.Lead(room.Width - size.X),
            room.Top + alignY.Lead(room.Height - size.Y),
            size.X,
            size.Y
        );
        if (!m_NeedsArranging && !resized)
            return;
        m_NeedsArranging = false;
        ArrangeContent(Padding.Inside(Area));
    }

    public void InvalidateLayout()
    {
        for (var widget = this; widget != null; widget = widget.Parent)
        {
            widget.m_Measured = widget.m_MeasuredBefore = null;
            widget.m_NeedsArranging = true;
        }
        Redraw();
    }

    /// <summary>The size of what is inside the padding. Either side of <paramref name="room"/> may be infinite.</summary>
    protected virtual Vector2 MeasureContent(Vector2 room)
    {
        var size = Vector2.Zero;
        foreach (var child in m_Children)
            size = Vector2.Max(size, child.Measure(room));
        return size;
    }

    protected virtual void ArrangeContent(SKRect area)
    {
        foreach (var child in m_Children)
            child.Arrange(area);
    }

    protected void SetLayout<T>(ref T storage, T value)
    {
        if (EqualityComparer<T>.Default.Equals(storage, value))
            return;
        storage = value;
        InvalidateLayout();
    }
}
