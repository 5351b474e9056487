/*
 * Audits the examination content so that the random draws and puzzles have what they need. Check
 * takes two databases and sends multiple-choice lists to CheckQuestions, palace topics to
 * CheckTopic and the three kinds of puzzle through CheckPuzzles, which also looks for missing
 * difficulties. Problems are reported to the ContentAudit passed along, and the checks hold no
 * state of their own.
 */
namespace BrelmotGame.Exams.Papers;

/// <summary>Every examination can be set and every task on it solved.</summary>
public sealed class QuestionCheck : IContentCheck
{
    private const int Answers = 4;
    private const int MostColumns = 8;

    /// <summary>Two pieces look alike when fewer of their ink samples differ.</summary>
    private const int FewestDifferences = 20;

    public void Check(ContentAudit content)
    {
        var papers = content.Get<QuestionDatabase>();
        var bureau = content.Get<QuestionDatabaseOfFemale>();
        // The number is how many questions one sitting asks. The Chinese and English lists are
        // measured separately, since neither can make up for the other.
        CheckQuestions(
            content,
            3,
            papers.TheNationalJointExaminationExamination,
            papers.TheNationalJointExaminationExaminationOfEnglish
        );
        CheckQuestions(content, 3, bureau.ExaminationOfWoundAndSore, bureau.ExaminationOfWoundAndSoreOfEnglish);
        CheckQuestions(content, 2, bureau.GeneralExaminationOfOne, bureau.GeneralExaminationOfOneInEnglish);
        CheckQuestions(content, 1, bureau.GeneralExaminationOfTow, bureau.GeneralExaminationOfTowInEnglish);
        content.Require(papers.PalaceExaminations.Count > 0, papers, "the palace examination needs a topic");
        papers.PalaceExaminations.ForEach(topic => CheckTopic(content, topic));
        CheckPuzzles(content, papers.MetropolitanExamination, picture => picture.Difficulty, CheckPicture);
        CheckPuzzles(content, papers.WritingGameExamination, verse => verse.Difficulty, CheckVerse);
        CheckPuzzles(content, papers.ReadingAndWriting, task => task.Difficulty, CheckWords);
    }

    private static void CheckQuestions(ContentAudit content, int asked, params List<Question>[] lists)
    {
        foreach (var list in lists)
        {
            content.Require(list.Count >= asked, list, $"one examination asks {asked} of these");
            // Questions may share their text if their icons differ, as the pair is what must be
            // unique.
            content.RequireUnique(list, question => (question.Content, question.Icon), "question");
            // Counting distinct answers catches repeats: A, B, C, C gives 3 and is reported.
            foreach (var question in list)
                content.Require(
                    question.Answer.Distinct().Count() == Answers,
                    question,
                    "expected four different answers"
                );
        }
    }

    private static void CheckTopic(ContentAudit content, PalaceExamination topic)
    {
        content.Require(
            topic is { Theme.Count: PalaceExamination.BestChoice, WritingStyle.Count: PalaceExamination.BestChoice },
            topic,
            "expected four themes and four styles"
        );
        var essays = topic.PalaceExaminationResultDescription;
        // The count is tested as well because TrueForAll is true for an empty list.
        content.Require(
            essays.Count > 0 && essays.TrueForAll(essay => essay.Count is >= 6 and <= 10),
            topic,
            "expected essays of six to ten lines"
        );
    }

    private static void CheckPuzzles<TRow>(
        ContentAudit content,
        List<TRow> rows,
        Func<TRow, Difficulty> levelOf,
        Action<ContentAudit, TRow> check
    )
    {
        // The database draws puzzles by difficulty, so each level needs at least one. If the rows
        // hold only Simple and Hard, Medium is reported.
        foreach (var missing in Enum.GetValues<Difficulty>().Except(rows.Select(levelOf)))
            content.Fault(rows, $"no puzzle is {missing}");
        rows.ForEach(row => check(content, row));
    }

    private static void CheckPicture(ContentAudit content, MetropolitanExamination picture)
    {
        // The length is tested first, so it is checked on machines without a Chinese font too. The
        // rest needs real ink and is skipped there.
        if (!content.Require(picture.Character.Length == 1, picture, "expected one character") || !Fonts.HasChinese)
            return;

        var movable = picture.Sprites.Where(piece => !piece.IsBlank).Select(piece => piece.Home).ToList();
        // With 9 pieces, half is 4: cells 0 to 3 form the first half and 4 to 8 the second.
        var half = picture.Sprites.Count / 2;
        content.Require(
            movable.Exists(cell => cell < half) && movable.Exists(cell => cell >= half),
            picture,
            "each half needs a piece that moves"
        );
        var ink = picture.SampleInk();
        // Taking only a < b compares each pair once and keeps a piece from being matched with
        // itself, which would differ nowhere. Blank pieces are left out because they never move.
        content.Require(
            !movable.Exists(a => movable.Exists(b => a < b && LookAlike(ink[a], ink[b]))),
            picture,
            "two pieces look alike"
        );
    }

    /// <summary>
    /// Counts the samples where one piece has ink and the other has none. 19 differences still
    /// count as alike, 20 do not.
    /// </summary>
    private static bool LookAlike(bool[] a, bool[] b) =>
        a.Zip(b).Count(pair => pair.First != pair.Second) < FewestDifferences;

    private static void CheckVerse(ContentAudit content, WritingGame verse)
    {
        var lines = verse.Content;
        // The line count comes first, so lines[0] is only read when it exists.
        content.Require(
            lines.Count is 4 or 8
                && lines[0].Length is 5 or 7
                && lines.TrueForAll(line => line.Length == lines[0].Length && line.All(char.IsLetter)),
            verse,
            "expected four or eight lines of five or seven characters, without punctuation"
        );

        // Each earlier line can take one character away from this one.
        foreach (var (index, line) in lines.Index())
        {
            var earlier = lines[..index];
            // A line is at risk when enough earlier lines share a character with it to use up its
            // distinct ones, and each of its characters occurs earlier. A third line reading ABABA
            // has two distinct characters, so two earlier lines, one with A and one with B, could
            // take both. The first line has none before it and passes.
            var canRunOut =
                line.Distinct().Count() <= earlier.Count(other => other.Intersect(line).Any())
                && !line.Except(string.Concat(earlier)).Any();
            content.Require(!canRunOut, verse, $"line {index + 1} may have no character left to leave out");
        }
    }

    /// <summary>
    /// The sum must be above zero because TrueForAll alone would accept an empty answer. Two words
    /// of eight letters just fit, while a single word of nine fails.
    /// </summary>
    private static void CheckWords(ContentAudit content, ReadingAndWriting task) =>
        content.Require(
            task.Answer.Sum(word => word.Length) is > 0 and <= ReadingAndWriting.PoolSize
                && task.Answer.TrueForAll(word => word.Length <= MostColumns && word.All(char.IsAsciiLetterUpper)),
            task,
            "expected words of at most eight capitals, and at most sixteen in all"
        );
}
