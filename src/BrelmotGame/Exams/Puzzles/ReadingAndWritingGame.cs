/*
 * Shows a picture over rows of empty cells, one row a word of its name, and leaves the play to
 * BlankPuzzle with a SpellingBoard that tops the letters up to PoolSize tiles.
 */
using BrelmotGame.Exams.Hall;
using BrelmotGame.Exams.Papers;

namespace BrelmotGame.Exams.Puzzles;

/// <summary>Spelling the name of a picture, which the provincial examination asks in English.</summary>
public sealed class ReadingAndWritingGame : BlankPuzzle
{
    protected override HintOffer Offer =>
        new(
            T("乡试"),
            T("考试途中你突有一丝灵光乍现，此间词语你印象深刻，思索片刻即可补上一个字母"),
            "ProvincialExamination",
            "拿不到广告"
        );

    protected override void ShowSubject(Difficulty difficulty, Action<bool> done)
    {
        var task = Papers.RandomWritingGameOfEnglishExamination(difficulty);
        var rows = task.Answer.ConvertAll(word => word.Select(_ => new LetterCell(100)).ToList());
        Caption.Text = T("写出图中之物");
        Body.Add(new Medallion(task.ReadingAndWritingSprite, 440).Centered());
        Body.AddRange(rows.Select(Line));
        // The words are joined and the cells flattened in the same order, so the blanks match: for
        // AB and CD, blank 2 is the second row's first cell.
        Play(new SpellingBoard(string.Concat(task.Answer)), rows, [.. rows.SelectMany(cells => cells)], done);
    }
}
