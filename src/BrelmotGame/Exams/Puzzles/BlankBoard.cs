namespace BrelmotGame.Exams.Puzzles;

/// <summary>Blanks, and the shuffled tiles that fill them.</summary>
public abstract class BlankBoard
{
    /// <param name="answer">What belongs in each blank.</param>
    /// <param name="fillers">Further tiles, to mislead.</param>
    protected BlankBoard(string answer, IEnumerable<char> fillers)
    {
        Answer = answer;
        List<char> words = [.. answer, .. fillers];
        Utility.Random.RealRandomList(words);
        Tiles = [.. words.Select((word, home) => new LetterTile(word, home))];
    }

    public string Answer { get; }
    public IReadOnlyList<LetterTile> Tiles { get; }

    /// <summary>The blank that the player has chosen to fill next.</summary>
    public int? Chosen { get; protected set; }

    /// <summary>Where the next tile goes; none when every blank is filled.</summary>
    public int? Target => Chosen ?? FirstBlank(blank => TileIn(blank) is null);
    public bool IsSolved => Tiles.Count(IsRight) == Answer.Length;

    public LetterTile? TileIn(int blank) => Tiles.FirstOrDefault(tile => tile.Blank == blank);

    public void Choose(int blank)
    {
        if (TileIn(blank) is null)
            Chosen = blank;
    }

    /// <summary>Places a tile that is at home, or sends a placed one back.</summary>
    public void Tap(LetterTile tile)
    {
        if (tile.IsHinted)
            return;

        if (tile.Blank is null)
            (tile.Blank, Chosen) = (Target, null);
        else
            tile.Blank = null;
    }

    /// <summary>Puts one tile right. The board must not be solved yet.</summary>
    public abstract void Hint();

    protected bool IsRight(LetterTile? tile) => tile?.Blank is { } blank && Answer[blank] == tile.Word;

    protected int? FirstBlank(Func<int, bool> matches) =>
        Enumerable.Range(0, Answer.Length).Where(matches).Cast<int?>().FirstOrDefault();
}
