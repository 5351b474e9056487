namespace BrelmotGame.Exams.Puzzles;

/// <summary>A poem with one blank a line, no two of which want the same character.</summary>
public sealed class VerseBoard : BlankBoard
{
    private VerseBoard(List<ReplaceWord> blanks)
        : base(string.Concat(blanks.Select(blank => blank.Word)), []) => Blanks = blanks;

    public IReadOnlyList<ReplaceWord> Blanks { get; }

    public static VerseBoard Of(IEnumerable<string> lines)
    {
        List<ReplaceWord> blanks = [];
        foreach (var line in lines)
        {
            var allowed = line.Select((word, column) => new ReplaceWord(column, word))
                .Where(choice => !blanks.Exists(blank => blank.Word == choice.Word));
            blanks.Add(allowed.ToList().GetRandom());
        }
        return new VerseBoard(blanks);
    }

    /// <summary>The first misplaced tile goes to its line, trading places with whatever stands there.</summary>
    public override void Hint()
    {
        var hinted = Tiles.First(tile => !IsRight(tile));
        var line = Answer.IndexOf(hinted.Word);
        if (TileIn(line) is { } displaced)
            (displaced.Blank, displaced.Home, hinted.Home) = (hinted.Blank, hinted.Home, displaced.Home);
        (hinted.Blank, hinted.IsHinted) = (line, true);
        if (Chosen == line)
            Chosen = null;
    }
}
