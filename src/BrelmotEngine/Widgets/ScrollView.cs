namespace BrelmotEngine.Widgets;

/// <summary>
/// A column (or row) that scrolls by wheel and drag. It is as large as its content until room runs out, and then
/// shows a thumb.
/// </summary>
public class ScrollView : Widget
{
    private const float ThumbWidth = 7;
    private const float ShortestThumb = 60;
    private const float WheelSeconds = 0.12f;
    private const float GlideSeconds = 0.5f;
    private const float GlideFrames = 12;

    private readonly int m_Along;
    private readonly Linear m_Content;
    private float m_Target;
    private float m_DragStart;
    private float m_DragSpeed;
    private bool m_HoldsThumb;

    public ScrollView(float gap = 0, Axis axis = Axis.Vertical)
    {
        m_Along = (int)axis;
        m_Content = axis == Axis.Vertical ? new Column(gap) : new Row(gap);
        Clips = true;
        AddOwn(m_Content);
    }

    public event Action? Scrolled;

    public Axis Axis => (Axis)m_Along;

    /// <summary>The widgets that scroll.</summary>
    public IReadOnlyList<Widget> Items => m_Content.Children;

    /// <summary>How far it has scrolled, from 0 to <see cref="Range"/>.</summary>
    public float Position
    {
        get;
        set
        {
            value = Math.Clamp(value, 0, Range);
            if (field == value)
                return;
            field = value;
            m_Content.Offset = Along(-value);
            Scrolled?.Invoke();
        }
    }

    public float Range { get; private set; }

    /// <summary>
    /// When above 0, the length of a card and its gap: a drag or a wheel turn then comes to rest with a card at the start,
    /// and turns no more than one card at a time.
    /// </summary>
    public float CardStep { get; set; }

    public override bool TakesPointer => Range > 0;

    protected internal override bool CanShrink => Axis == Axis.Vertical && Height == null;

    protected override Widget Slot => m_Content;

    private float ThumbLength => Math.Max(ShortestThumb, Size[m_Along] * Size[m_Along] / (Size[m_Along] + Range));

    public void ScrollTo(float position, float seconds = 0)
    {
        Stage.Current.Layout();
        StopTweens();
        m_Target = Math.Clamp(position, 0, Range);
        if (seconds > 0)
            Tween.To(this, Position, m_Target, seconds, value => Position = value).SetClock(TweenClock.Real);
        else
            Position = m_Target;
    }

    public void ScrollToEnd(float seconds = 0) => ScrollTo(float.MaxValue, seconds);

    /// <summary>Scrolls just far enough to show a widget that lies in it.</summary>
    public void Reveal(Widget widget, float seconds = 0)
    {
        Stage.Current.Layout();
        var bounds = widget.CanvasBounds;
        var start = ToLocal(new Vector2(bounds.Left, bounds.Top))[m_Along];
        var end = ToLocal(new Vector2(bounds.Right, bounds.Bottom))[m_Along];
        ScrollTo(Position + Math.Min(start, Math.Max(0, end - Size[m_Along])), seconds);
    }

    protected internal override bool WantsDrag(Vector2 travel) =>
        Range > 0 && Math.Abs(travel[m_Along]) >= Math.Abs(travel[1 - m_Along]);

    protected internal override void OnPointerDown(Pointer pointer)
    {
        StopTweens();
        (m_DragSpeed, m_DragStart) = (0, Position);
        m_HoldsThumb = ToLocal(pointer.Start)[1 - m_Along] > Size[1 - m_Along] - 4 * ThumbWidth;
    }

    protected internal override void OnDrag(Pointer pointer)
    {
        m_DragSpeed = -pointer.Delta[m_Along];
        Position += m_HoldsThumb ? -m_DragSpeed * Range / Math.Max(1, Size[m_Along] - ThumbLength) : m_DragSpeed;
        m_Target = Position;
    }

    protected internal override void OnPointerUp(Pointer pointer)
    {
        var isFlung = Math.Abs(m_DragSpeed) > 4;
        if (m_HoldsThumb)
            return;
        if (CardStep > 0)
        {
            var start = NearestCard(m_DragStart);
            var aim = NearestCard(Position + (isFlung ? m_DragSpeed * GlideFrames : 0));
            ScrollTo(Math.Clamp(aim, start - CardStep, start + CardStep), GlideSeconds);
        }
        else if (isFlung)
            ScrollTo(Position + m_DragSpeed * GlideFrames, GlideSeconds);
    }

    protected internal override bool OnWheel(float units)
    {
        if (Range <= 0)
            return false;
        if (CardStep > 0)
            ScrollTo(NearestCard(Math.Min(m_Target, Range)) + Math.Sign(units) * CardStep, GlideSeconds);
        else
            ScrollTo(Math.Min(m_Target, Range) + units, WheelSeconds);
        return true;
    }

    /// <summary>The resting place nearest to a position; the last card rests at the end, which may fall short of a step.</summary>
    private float NearestCard(float position) =>
        position >= Range - CardStep / 2 ? Range : MathF.Round(position / CardStep) * CardStep;

    protected override Vector2 MeasureContent(Vector2 room)
    {
        var size = m_Content.Measure(Unbounded(room));
        size[m_Along] = Math.Min(size[m_Along], room[m_Along]);
        return size;
    }

    protected override void ArrangeContent(SKRect area)
    {
        var size = new Vector2(area.Width, area.Height);
        var length = m_Content.Measure(Unbounded(size))[m_Along];
        Range = length - size[m_Along] > 1 ? length - size[m_Along] : 0;
        size[m_Along] = Math.Max(size[m_Along], length);
        m_Content.Arrange(SKRect.Create(area.Left, area.Top, size.X, size.Y));
        Position = Math.Min(Position, Range);
    }

    protected override void DrawOver(SKCanvas canvas)
    {
        base.DrawOver(canvas);
        if (Range <= 0)
            return;
        var from = Along((Size[m_Along] - ThumbLength) * Position / Range + ThumbWidth);
        from[1 - m_Along] = Size[1 - m_Along] - ThumbWidth;
        canvas.Line(from, from + Along(ThumbLength - 2 * ThumbWidth), Palette.Get("soft").Faded(0.4f), ThumbWidth);
    }

    private Vector2 Along(float length) => Axis == Axis.Vertical ? new Vector2(0, length) : new Vector2(length, 0);

    private Vector2 Unbounded(Vector2 room)
    {
        room[m_Along] = float.PositiveInfinity;
        return room;
    }
}
