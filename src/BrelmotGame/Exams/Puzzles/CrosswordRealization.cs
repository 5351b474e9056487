/*
 * Turns a random poem into rows of cells, each line lacking the one character that VerseBoard
 * picks, and hands board and rows to BlankPuzzle, which runs the taps, the checks and the finish.
 */
using BrelmotGame.Exams.Hall;
using BrelmotGame.Exams.Papers;

namespace BrelmotGame.Exams.Puzzles;

/// <summary>Completing a poem: each line lacks one character.</summary>
public sealed class CrosswordRealization : BlankPuzzle
{
    private const int QuatrainLines = 4;

    protected override HintOffer Offer =>
        new(
            T("乡试"),
            T("考试途中你突有一丝灵光乍现，此间诗句你印象深刻，思索片刻即可补上其中一句"),
            "ProvincialExamination",
            "拿不到广告"
        );

    protected override void ShowSubject(Difficulty difficulty, Action<bool> done)
    {
        var lines = Papers.RandomWritingGameExamination(difficulty).Content;
        var board = VerseBoard.Of(lines);
        var (size, gap) = lines.Count > QuatrainLines ? (96, 10) : (114, 40);
        var rows = lines.ConvertAll(line => line.Select(word => new LetterCell(size, word)).ToList());
        Caption.Text = T("点下方的字，补全诗句");
        Body.Add(new Column(gap, Align.Center).Growing().With(poem => poem.AddRange(rows.Select(Choosable))));
        // Every cell was printed with its character; Play empties the blank ones by showing the
        // board, so they must come in the order of the board's blanks.
        Play(board, rows, [.. rows.Zip(board.Blanks, (cells, blank) => cells[blank.ColumnNumber])], done);
    }

    /// <summary>
    /// A line's index is also its blank's, since VerseBoard leaves one blank a line. Play sets
    /// Board after the rows are built, so it is read only on a press.
    /// </summary>
    private Widget Choosable(List<LetterCell> cells, int line) =>
        new Button(() =>
        {
            Board.Choose(line);
            ChangeSprite();
        })
        {
            CornerRadius = Theme.Radius,
        }.Holding(Line(cells));
}
