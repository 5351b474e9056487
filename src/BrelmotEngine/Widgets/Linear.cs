namespace BrelmotEngine.Widgets;

/// <summary>The values index a <see cref="Vector2"/>.</summary>
public enum Axis
{
    Horizontal,
    Vertical,
}

/// <summary>What rows and columns share: children in a line, with spare room going to those that grow.</summary>
public abstract class Linear(Axis axis, float gap, Align justify) : Widget
{
    private readonly int m_Along = (int)axis;
    private readonly int m_Across = 1 - (int)axis;

    public float Gap
    {
        get;
        set => SetLayout(ref field, value);
    } = gap;

    /// <summary>Where the children sit along the line when none of them grows.</summary>
    public Align Justify
    {
        get;
        set => SetLayout(ref field, value);
    } = justify;

    protected override Vector2 MeasureContent(Vector2 room)
    {
        var shown = Children.Where(child => child.Visible).ToList();
        var lengths = Share(shown, room);
        var size = Vector2.Zero;
        size[m_Along] = lengths.Sum() + Gaps(shown.Count);
        for (var i = 0; i < shown.Count; i++)
            size[m_Across] = Math.Max(size[m_Across], MeasureChild(shown[i], lengths[i], room[m_Across])[m_Across]);
        return size;
    }

    protected override void ArrangeContent(SKRect area)
    {
        var shown = Children.Where(child => child.Visible).ToList();
        var room = new Vector2(area.Width, area.Height);
        var lengths = Share(shown, room);
        var position = Justify.Lead(Math.Max(0, room[m_Along] - lengths.Sum() - Gaps(shown.Count)));
        for (var i = 0; i < shown.Count; i++)
        {
            if (axis == Axis.Horizontal)
                shown[i]
                    .Arrange(
                        SKRect.Create(area.Left + position, area.Top, lengths[i], area.Height),
                        alignY: Align.Center
                    );
            else
                shown[i].Arrange(SKRect.Create(area.Left, area.Top + position, area.Width, lengths[i]));
            position += lengths[i] + Gap;
        }
    }

    private float Gaps(int count) => Gap * Math.Max(0, count - 1);

    /// <summary>Each child's length along the line.</summary>
    private float[] Share(List<Widget> shown, Vector2 room)
    {
        var spare = room[m_Along] - Gaps(shown.Count);
        var totalGrow = float.IsFinite(spare) ? shown.Sum(child => child.Grow) : 0;
        var lengths = new float[shown.Count];
        for (var i = 0; i < shown.Count; i++)
        {
            if (shown[i].Grow == 0 || totalGrow == 0)
                lengths[i] = MeasureChild(shown[i], float.PositiveInfinity, room[m_Across])[m_Along];
            else if (axis == Axis.Horizontal)
                lengths[i] = shown[i].MinWidth;
            spare -= lengths[i];
        }

        if (spare < -0.01f)
            Shrink(shown, lengths, -spare);
        else if (totalGrow > 0)
        {
            for (var i = 0; i < shown.Count; i++)
                lengths[i] += Math.Max(0, spare) * shown[i].Grow / totalGrow;
        }
        return lengths;
    }

    /// <summary>Takes the excess from the longest children that can give way, so that short ones stay whole.</summary>
    private void Shrink(List<Widget> shown, float[] lengths, float excess)
    {
        var yielding = Enumerable
            .Range(0, shown.Count)
            .Where(i => axis == Axis.Horizontal ? shown[i].Width == null : shown[i].CanShrink)
            .OrderBy(i => lengths[i])
            .ToList();
        var budget = Math.Max(0, yielding.Sum(i => lengths[i]) - excess);
        for (var n = 0; n < yielding.Count; n++)
        {
            var i = yielding[n];
            lengths[i] = Math.Min(lengths[i], budget / (yielding.Count - n));
            budget -= lengths[i];
        }
    }

    private Vector2 MeasureChild(Widget child, float along, float across)
    {
        var room = axis == Axis.Horizontal ? new Vector2(along, across) : new Vector2(across, along);
        // Height matters only to what can shrink, and leaving it out lets everything else answer from its cache.
        return child.Measure(child.CanShrink ? room : room with { Y = float.PositiveInfinity });
    }
}
