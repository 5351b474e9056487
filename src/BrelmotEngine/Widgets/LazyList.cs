namespace BrelmotEngine.Widgets;

/// <summary>
/// A scrolling list of thousands of rows that builds and lays out only those near the view. A row that has never
/// been seen counts as the estimated height.
/// </summary>
public sealed class LazyList : ScrollView
{
    private const float Overscan = 600;

    private readonly Func<int, Widget> m_BuildRow;
    private readonly float m_EstimatedHeight;
    private readonly List<float> m_Heights = [];
    private readonly Dictionary<int, Widget> m_Built = [];
    private readonly Column m_Rows = [];
    private float m_BuiltForWidth;
    private bool m_IsStale;
    private bool m_FollowsEnd;

    public LazyList(Func<int, Widget> buildRow, float estimatedHeight)
    {
        m_BuildRow = buildRow;
        m_EstimatedHeight = estimatedHeight;
        Add(m_Rows);
        Scrolled += () => m_IsStale = true;
    }

    /// <summary>The number of rows. Raise it as rows are appended; call <see cref="Reset"/> when they change.</summary>
    public int Count
    {
        get => m_Heights.Count;
        set
        {
            if (value < Count)
                Reset();
            m_Heights.AddRange(Enumerable.Repeat(m_EstimatedHeight, value - Count));
            m_IsStale = true;
        }
    }

    private float RowWidth => Size.X - Padding.Total.X;

    public void Reset()
    {
        m_Heights.Clear();
        m_Built.Clear();
        m_Rows.Clear();
        m_IsStale = true;
    }

    /// <summary>Scrolls to the last row at the next frame, gliding over the last stretch.</summary>
    public void ShowEnd() => m_FollowsEnd = m_IsStale = true;

    protected override void Update()
    {
        if (RowWidth <= 0 || (!m_IsStale && RowWidth == m_BuiltForWidth))
            return;
        m_BuiltForWidth = RowWidth;
        if (m_FollowsEnd)
        {
            m_FollowsEnd = false;
            GlideToEnd();
        }
        Build(Position);
        m_IsStale = false;
    }

    private void GlideToEnd()
    {
        // Measure the last screenfuls first, so that the end does not move while gliding to it.
        var measured = 0f;
        for (var i = Count - 1; i >= 0 && measured < 2 * Size.Y + Overscan; i--)
            measured += m_Heights[i] = MeasureRow(i);
        var start = Math.Max(Position, m_Heights.Sum() - 2 * Size.Y);
        Build(start);
        ScrollTo(start);
        ScrollToEnd(0.3f);
    }

    private void Build(float position)
    {
        var (first, above) = (0, 0f);
        while (first < Count && above + m_Heights[first] < position - Overscan)
            above += m_Heights[first++];

        var (last, bottom, drift) = (first, above, 0f);
        for (; last < Count && bottom < position + Size.Y + Overscan; last++)
        {
            var height = MeasureRow(last);
            if (bottom + height <= position)
                drift += height - m_Heights[last];
            bottom += m_Heights[last] = height;
        }

        var rows = Enumerable.Range(first, last - first).Select(i => m_Built[i]).ToList();
        if (!rows.SequenceEqual(m_Rows.Children))
            m_Rows.SetChildren(rows);
        foreach (var i in m_Built.Keys.Where(i => i < first || i >= last).ToList())
            m_Built.Remove(i);
        m_Rows.Padding = (0, above, 0, m_Heights.Skip(last).Sum());

        // Rows above the view have turned out taller or shorter than estimated: keep the view on the same text.
        if (drift != 0)
        {
            Stage.Current.Layout();
            Position += drift;
        }
    }

    private float MeasureRow(int index)
    {
        if (!m_Built.TryGetValue(index, out var row))
            m_Built[index] = row = m_BuildRow(index);
        return row.Measure(new Vector2(RowWidth, float.PositiveInfinity)).Y;
    }
}
