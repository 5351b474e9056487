using BrelmotGame.Exams.Papers;

namespace BrelmotGame.Exams.Puzzles;

/// <summary>Words to spell from a pool that holds their letters among others.</summary>
public sealed class SpellingBoard(string letters)
    : BlankBoard(letters, Fillers(ReadingAndWriting.PoolSize - letters.Length))
{
    /// <summary>Fills the first cell that is not right, from the pool or else from a cell where the letter is wrong.</summary>
    public override void Hint()
    {
        var cell = FirstBlank(blank => !IsRight(TileIn(blank)))!.Value;
        var hinted = Tiles
            .Where(tile => tile.Word == Answer[cell] && !IsRight(tile))
            .MinBy(tile => tile.Blank is not null)!;
        TileIn(cell)?.Blank = null;
        (hinted.Blank, hinted.IsHinted) = (cell, true);
    }

    private static IEnumerable<char> Fillers(int count) =>
        Enumerable.Range(0, count).Select(_ => (char)Utility.Random.GetRandomInclusive('A', 'Z'));
}
