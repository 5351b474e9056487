using BrelmotGame.Exams.Hall;

namespace BrelmotGame.Exams.Puzzles;

/// <summary>A puzzle of rows with blanks in them, over a pool of tiles that are placed by tapping.</summary>
public abstract class BlankPuzzle() : Puzzle(Compound)
{
    private const int PoolColumns = 8;
    private const float TileSize = 100;

    private List<List<LetterCell>> m_Rows = [];
    private List<LetterCell> m_Blanks = [];
    private List<LetterCell> m_Pool = [];

    public BlankBoard Board { get; private set; } = null!;

    /// <summary>Adds the pool under what is on the paper, and starts.</summary>
    /// <param name="blanks">Those cells of <paramref name="rows"/> that are the board's blanks, in its order.</param>
    protected void Play(BlankBoard board, List<List<LetterCell>> rows, List<LetterCell> blanks, Action<bool> done)
    {
        (Board, m_Rows, m_Blanks) = (board, rows, blanks);
        m_Pool = [.. board.Tiles.Select(_ => new LetterCell(TileSize))];
        Body.Add(new Divider());
        Body.AddRange(m_Pool.Chunk(PoolColumns).Select(Line));
        ChangeSprite();
        StartClock(done);
    }

    protected static Widget Line(IEnumerable<LetterCell> cells) =>
        new Row(gap: 12, Align.Center).With(row => row.AddRange(cells));

    protected override void GiveHint()
    {
        Board.Hint();
        ChangeSprite();
        CheckRight();
    }

    protected void ChangeSprite()
    {
        foreach (var (blank, cell) in m_Blanks.Index())
            cell.Show(Board.TileIn(blank), blank == Board.Target, Tap);
        foreach (var tile in Board.Tiles)
            m_Pool[tile.Home].Show(tile.Blank is null ? tile : null, isTarget: false, Tap);
    }

    private void Tap(LetterTile tile)
    {
        Game.Audio.PlayUISound(tile.Blank is null ? AudioEnum.PuzzleUp : AudioEnum.PuzzleDown);
        Board.Tap(tile);
        ChangeSprite();
        CheckRight();
    }

    private void CheckRight()
    {
        if (!Board.IsSolved)
            return;

        foreach (var (row, cells) in m_Rows.Index())
        foreach (var (column, cell) in cells.Index())
            cell.Ripple(row + column);
        Game.Audio.PlayUISound(AudioEnum.CrosswordComplete);
        Finish(isSolved: true, AdmireSeconds);
    }
}
