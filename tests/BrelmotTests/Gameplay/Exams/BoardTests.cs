/*
 * Checks the rules of the puzzle boards directly, without going through the exam screens:
 * scrambling a jigsaw, choosing the blanks of a poem, and placing tiles by tap or hint. Tiles
 * carry a nullable Blank, the place they fill, and the tests read it to see where a tap or hint
 * has put them. Boards are partly random, so several tests repeat their checks many times.
 */
using BrelmotFramework.Runtime;
using BrelmotGame.Exams.Papers;
using BrelmotGame.Exams.Puzzles;
using BrelmotGame.Foundation;

namespace BrelmotTests.Gameplay.Exams;

public sealed class BoardTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so no two tests share this game.
    /// </summary>
    private readonly TestGame m_Game = new();

    public void Dispose() => m_Game.Dispose();

    [Fact]
    public void A_scramble_is_never_solved_and_leaves_blank_pieces_where_they_are()
    {
        foreach (var picture in DataBase.GetDatabase<QuestionDatabase>().MetropolitanExamination)
        {
            var board = new JigsawBoard(picture.Sprites);

            Assert.False(board.IsSolved);
            Assert.All(
                picture.Sprites.Where(piece => piece.IsBlank),
                piece => Assert.Same(piece, board.Cells[piece.Home])
            );
        }
    }

    [Fact]
    public void A_poem_never_lacks_the_same_character_twice()
    {
        // Only one answer is possible: the first line offers just 山, the second must then give 水,
        // and the third is left with 月. Repeating guards against a lucky draw.
        for (var i = 0; i < 20; i++)
            Assert.Equal("山水月", VerseBoard.Of(["山山山", "山水山", "水山月"]).Answer);
    }

    [Fact]
    public void A_chosen_line_takes_the_next_tile_and_is_forgotten_when_the_hint_fills_it()
    {
        var board = VerseBoard.Of(["甲", "乙", "丙"]);
        board.Choose(2);
        board.Tap(board.Tiles[0]);
        Assert.Equal((2, 0), (board.Tiles[0].Blank, board.Target));

        board.Tap(board.Tiles[0]);
        // The chosen place is the one where the first tile belongs. If the choice outlived the
        // hint that fills it, the next tap would aim at an occupied place.
        board.Choose(board.Answer.IndexOf(board.Tiles[0].Word));
        board.Hint();
        board.Tap(board.Tiles[1]);
        board.Tap(board.Tiles[0]);

        Assert.Equal(2, board.Tiles.Select(tile => tile.Blank).OfType<int>().Distinct().Count());
    }

    [Fact]
    public void Whatever_is_tapped_no_place_holds_two_tiles_and_hints_finish_the_board()
    {
        for (var round = 0; round < 200; round++)
        {
            BlankBoard board =
                round % 2 == 0 ? new SpellingBoard("BAMBOOSHOOTS") : VerseBoard.Of(["甲", "乙", "丙", "丁"]);
            // One hint per character of the answer must be enough, however the random taps have
            // scattered the tiles.
            for (var hints = 0; hints < board.Answer.Length && !board.IsSolved; hints++)
            {
                for (var taps = 0; taps < 30; taps++)
                    board.Tap(board.Tiles[Utility.Random.GetRandom(board.Tiles.Count)]);
                if (!board.IsSolved)
                    board.Hint();

                // Unplaced tiles have a null Blank, which OfType drops, so just the occupied
                // places are compared.
                Assert.Distinct(board.Tiles.Select(tile => tile.Blank).OfType<int>());
                Assert.Distinct(board.Tiles.Select(tile => tile.Home));
            }
            Assert.True(board.IsSolved);
        }
    }
}
