namespace BrelmotEngine.Kit;

/// <summary>
/// Cards to choose from. With a limit of one, a press moves the choice; with more, a press toggles it and the oldest
/// choice gives way.
/// </summary>
public sealed class ChoiceGrid<T> : Grid
{
    private readonly List<(T Value, CardButton Card)> m_Cells = [];
    private readonly List<int> m_Chosen = [];
    private readonly int m_Limit;

    /// <param name="card">Makes the card of one value, usually an <see cref="ItemTile"/> with no action.</param>
    public ChoiceGrid(IEnumerable<T> values, Func<T, CardButton> card, int columns = 4, int limit = 1)
        : base(columns, gap: 14)
    {
        m_Limit = limit;
        Padding = (0, 0, 0, 6);
        foreach (var (index, value) in values.Index())
        {
            var cell = card(value);
            cell.Clicked = () => Press(index);
            m_Cells.Add((value, cell));
            Add(cell);
        }
    }

    public Action? Changed { get; set; }

    /// <summary>Whether pressing the single choice again takes it back.</summary>
    public bool AllowsNone { get; set; }

    /// <summary>What is chosen, oldest first.</summary>
    public IReadOnlyList<T> Chosen => m_Chosen.ConvertAll(index => m_Cells[index].Value);

    public bool HasChoice => m_Chosen.Count > 0;

    /// <summary>Chooses a value as a press would, unless it is chosen already.</summary>
    public void Choose(T value)
    {
        var index = m_Cells.FindIndex(cell => EqualityComparer<T>.Default.Equals(cell.Value, value));
        if (index >= 0 && !m_Chosen.Contains(index))
            Press(index);
    }

    public void ClearChoice()
    {
        m_Chosen.Clear();
        Refresh();
    }

    private void Press(int index)
    {
        if (!m_Chosen.Contains(index))
            m_Chosen.Add(index);
        else if (m_Limit > 1 || AllowsNone)
            m_Chosen.Remove(index);
        if (m_Chosen.Count > m_Limit)
            m_Chosen.RemoveAt(0);
        Refresh();
    }

    private void Refresh()
    {
        foreach (var (index, cell) in m_Cells.Index())
            cell.Card.Selected = m_Chosen.Contains(index);
        Changed?.Invoke();
    }
}
