/*
 * Checks the autoplayer, which plays the game by itself, along with the report it fills and the
 * screen check for stray Chinese. Two tests drive a real TestGame through an Autoplayer and look
 * at its faults or at where the player ends up. The other two feed hand-made data to
 * AutoplayReport and TextFaults, so their results can be worked out on paper.
 */
using BrelmotFramework.Localization;
using BrelmotGame.Careers;
using BrelmotGame.Foundation.Loading;
using BrelmotTools.Autoplay;

namespace BrelmotTests.Gameplay;

public sealed class AutoplayTests
{
    [Theory]
    [InlineData(1, Language.ChineseSimplified, false)]
    [InlineData(2, Language.ChineseTraditional, true)]
    [InlineData(3, Language.English, true)]
    public void Whole_lives_play_with_no_error_and_no_dead_end_and_survive_every_save(
        int seed,
        Language language,
        bool everything
    )
    {
        using var game = new TestGame(
            new LaunchOptions
            {
                Seed = seed,
                Language = language,
                R18 = everything,
                Crickets = everything,
            }
        );

        // As a window that stands still does: the databases of the next life are parsed again from the files read at start.
        ContentLibrary.LetShippedNodesGo();
        var report = new Autoplayer(game, seed) { Allowance = everything ? 200_000 : 0, ChecksSaves = true }.Play(
            lives: 2
        );

        Assert.True(report.Faults.Count == 0, string.Join("\n\n", report.Faults));
        // A run that visited nothing would have no faults either, so the visits are checked as
        // well.
        Assert.NotEmpty(report.VisitsMade);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void The_autoplayer_goes_to_school_and_sits_the_examination_whatever_its_seed(int seed)
    {
        using var game = TestGame.Adult(age: 8);
        game.Player.Father!.Money.Value = 5000;
        Status.ShowInformationOfStudy();
        game.Settle();
        var player = new Autoplayer(game, seed);

        // One press must be enough to enrol, and two to reach the examination paper below, for
        // each of the seeds.
        player.Explore(presses: 1);
        Assert.Equal(SchoolType.PrivateSchool, game.Player.SchoolType);

        Status.ShowInformationOfExam(ExamType.TheChildTestExaminationStudents);
        game.Settle();
        player.Explore(presses: 2);
        Assert.True(game.Sees("本次童试的题目为"));
    }

    // Each run is a world of its own: its third life is compared with its own two before, never with another run's.
    [Fact]
    public void Repeats_are_counted_within_each_run_overall_and_by_the_forest_a_tree_is_written_in()
    {
        // This is a real tree of the Teahouse forest. The single letters used below belong to no
        // shipped forest and are counted under "other".
        var tea = ContentLibrary.Shipped.Forests["Teahouse"].Trees[0].Guid;
        var report = new AutoplayReport();
        report.BeginRun(1);
        // Each inner list is one life, in order, so the third is the one compared with the two
        // before it.
        report.TreesMet.AddRange([
            [tea, "b"],
            ["b", "c"],
            [tea, "c", "d"],
        ]);
        report.BeginRun(2);
        report.TreesMet.AddRange([
            ["x"],
            ["y"],
            [tea, "d"],
        ]);

        var lines = report.RepeatLines().ToList();

        // Life 3 met tea, c and d. Tea and c came up in lives 1 and 2, which makes 2 of 3.
        Assert.Equal("seed 1, life 3: met 3 trees, 66.7 % of them met in the two lives before", lines[0]);
        // Tea and d were met in the first run, but x and y are all that counts here, so the share
        // is 0 of 2.
        Assert.Equal("seed 2, life 3: met 2 trees, 0.0 % of them met in the two lives before", lines[1]);
        // The average of 66.7 and 0 over the two third lives is 33.3.
        Assert.Contains("repeats: 33.3 % on average over 2 lives", lines);
        // Tea appears in both third lives and was a repeat only in the first run.
        Assert.Contains(
            lines,
            line => line.Trim().StartsWith("Teahouse") && line.EndsWith("1 of    2 met again,  50.0 %")
        );
        // The other trees are c and d in run 1 and d in run 2, and only c was a repeat.
        Assert.Contains(
            lines,
            line => line.Trim().StartsWith("other") && line.EndsWith("1 of    3 met again,  33.3 %")
        );
    }

    [Fact]
    public void In_English_Chinese_on_screen_is_a_fault_unless_the_player_typed_it_or_the_log_wrote_it()
    {
        using var game = new TestGame(new() { Language = Language.English });
        game.Stage[Layer.Overlay]
            .Add(
                new Column
                {
                    new Label("确定"),
                    new Label("阿宝😀"),
                    new Label("[09:00:00]读取Life"),
                    new Label("简体中文"),
                }
            );

        // Only the first label is a fault. The typed name passes even with an emoji after it, the
        // time-stamped line passes as log output, and a language's name in its own script passes
        // too.
        Assert.Equal(["Chinese in English: 确定"], TextFaults.On(game.Screen, typed: ["阿宝"]));
    }
}
