using BrelmotGame.Exams.Papers;

namespace BrelmotGame.Exams.Puzzles;

/// <summary>Which piece lies in which cell.</summary>
public sealed class JigsawBoard
{
    private readonly DivisionSprite[] m_Cells;

    /// <summary>Scrambles: each movable piece of the back half trades places with one of the front half.</summary>
    public JigsawBoard(IEnumerable<DivisionSprite> pieces)
    {
        m_Cells = [.. pieces];
        var half = m_Cells.Length / 2;
        var front = Enumerable.Range(0, half).Where(IsMovable).ToList();
        for (var cell = m_Cells.Length - 1; cell >= half && front.Count > 0; cell--)
            Swap(cell, front.GetRandom());
    }

    public IReadOnlyList<DivisionSprite> Cells => m_Cells;
    public bool IsSolved => m_Cells.Index().All(cell => cell.Item.Home == cell.Index);

    public bool IsMovable(int cell) => cell >= 0 && cell < m_Cells.Length && !m_Cells[cell].IsBlank;

    /// <summary>Does nothing unless both cells hold a movable piece.</summary>
    public void Swap(int from, int to)
    {
        if (IsMovable(from) && IsMovable(to))
            (m_Cells[from], m_Cells[to]) = (m_Cells[to], m_Cells[from]);
    }
}
