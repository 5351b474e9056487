/*
 * Puts a debug console over a literacy-test question and checks that eight seeded candidates
 * cannot answer until it is closed.
 */
using BrelmotFramework.Diagnostics;
using BrelmotGame.Exams.Hall;
using BrelmotTools.Autoplay;

namespace BrelmotTests.Tools;

public sealed class CandidateTests
{
    [Fact]
    public void A_candidate_leaves_a_question_alone_while_the_console_covers_it_and_answers_once_it_is_closed()
    {
        using var game = TestGame.Adult(gender: Gender.Female, age: 14);
        game.SitLiteracyTestToItsQuestions();
        var question = game.Shown<QuestionSheet>().Question;
        var overlay = new DebugOverlay();
        game.Stage.Root.Add(overlay);
        game.Tap("Console");

        // Half the candidates know the answer; none of them may press through the console to give it.
        var candidates = Enumerable.Range(1, 8).Select(seed => new Candidate(new Random(seed))).ToList();
        // Finding the same question object afterwards shows that the eight refused attempts did
        // not move the test on.
        Assert.All(candidates, candidate => Assert.False(candidate.TryAnswer(game)));
        Assert.Same(question, game.Shown<QuestionSheet>().Question);

        game.Tap("Close");
        // One success is enough, since a given seed may yield a candidate who does not know the
        // answer.
        Assert.Contains(candidates, candidate => candidate.TryAnswer(game));
    }
}
