using BrelmotFramework.Localization;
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

        Assert.Equal(["Chinese in English: 确定"], TextFaults.On(game.Screen, typed: ["阿宝"]));
    }
}
