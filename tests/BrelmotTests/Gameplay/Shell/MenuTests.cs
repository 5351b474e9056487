/*
 * Walks through the menu from the player's side: quitting, feedback, change of language, and the
 * debug tools with their yearly backups. The tests tap the labels in order and then look at the
 * stage, the saved files or the current life. Backups and the debug panel depend on the TestBuild
 * option, so tests that need them start the game with it. Where a change of life or a reply takes
 * time, WaitUntil polls for the result instead of checking at once.
 */
using BrelmotFramework;
using BrelmotFramework.Configuration;
using BrelmotGame.Events.Dialogs;
using BrelmotGame.Events.History;

namespace BrelmotTests.Gameplay.Shell;

public sealed class MenuTests
{
    [Theory]
    [InlineData(MarketPlatform.None)]
    [InlineData(MarketPlatform.HUAWEI)]
    [InlineData(MarketPlatform.Vivo)]
    public void Quitting_asks_first_on_every_channel_and_keeps_the_life_and_the_mute(MarketPlatform channel)
    {
        using var game = TestGame.Adult(money: 1234);
        BuildConfiguration.Instance.MarketPlatform = channel;

        game.Tap("菜单", "声音：开", "退出游戏");
        // The first tap on quit may only ask; the stage begins to quit after the confirmation.
        Assert.False(game.Stage.IsQuitting);
        game.Tap("确定");
        Assert.True(game.Stage.IsQuitting);
        // The restart makes the two checks below read the mute and the money from what was kept,
        // not from memory.
        game.Restart();

        Assert.True(Game.Audio.Muted);
        Assert.Equal(1234, game.Player.Money.Value);
    }

    [Fact]
    public void Feedback_is_kept_with_or_without_an_error_once_a_life_and_what_is_not_kept_is_told()
    {
        using var game = TestGame.Adult();
        // With the log emptied, the report has no error to carry and must be kept all the same.
        Game.Debugger.ClearLog();
        var kept = Path.Combine(game.Host.DataFolder, "LocalServer", "Feedback");

        game.Tap("菜单", "异常反馈", "发送");
        Assert.True(game.Sees("请输入问题描述"));
        // An empty message is turned down without using up this life's one report.
        Assert.True(Life.Instance.CanUploadLog);

        game.Tap("异常反馈");
        game.Type("按钮按了没有反应");
        game.Tap("发送");
        Assert.True(game.WaitUntil(() => game.Sees("感谢您的反馈"), 5));
        var upload = Assert.Single(Directory.GetDirectories(kept));
        Assert.Equal("按钮按了没有反应", File.ReadAllText(Path.Combine(upload, "Message.txt")));

        game.Tap("异常反馈");
        game.Type("又一次");
        game.Tap("发送");
        Assert.True(game.Sees("这一世已经反馈过了"));
        // The refused second report must leave nothing on disk, so the folder count stays at one.
        Assert.Single(Directory.GetDirectories(kept));
    }

    [Fact]
    public void A_change_of_language_reaches_the_main_screen_and_the_menu_and_the_next_needs_a_video()
    {
        using var game = TestGame.Adult();
        // A mark on the present life: when it reads 0 further down, a new life without talents has
        // replaced this one.
        Life.Instance.TalentValue.GoToSchoolTimeFix = -2;

        // The new life is one with no talents, and the warning says so.
        game.Tap("菜单", "语言", "English");
        Assert.True(game.Sees("天赋"));
        game.Tap("确定");
        Assert.True(game.WaitUntil(() => game.Screen.Find("Next year") != null, 20));
        Assert.Equal(0, Life.Instance.TalentValue.GoToSchoolTimeFix);

        Assert.True(game.Sees("Mood"));
        game.Tap("Menu", "Language", "简体中文");
        // The first change went through on a plain confirmation; the second must offer a video.
        Assert.True(Dialog.Current!.HasAds);
    }

    [Fact]
    public void The_time_machine_restores_an_age_and_forgets_it_with_the_life()
    {
        using var game = TestGame.Newborn(options: new() { TestBuild = true });
        game.PassYears(2);
        // ToList copies the lines as they stand at age 2; the history goes on growing during the
        // three years that follow.
        var (mood, log) = (game.Player.Mood.Value, HistoryRecord.Lines.ToList());
        game.PassYears(3);
        // A folder that is not named after an age must be passed over, so the list stays at 0 to
        // 4, the ages left behind by five years.
        Directory.CreateDirectory(Path.Combine(Game.Save.DirPath, "BackUp", "notes"));
        Assert.Equal(["0", "1", "2", "3", "4"], Game.BackUp.Ages().Order());

        // The age shown first in the list is tapped to open the choice, then 2 is picked; the
        // arguments are all worked out before the first tap.
        game.Tap("菜单", "游戏调试", "时光机", $"{Game.BackUp.Ages()[0]}岁", "2岁", "确定");

        Assert.Equal((2, mood), (game.Player.Age, game.Player.Mood.Value));
        Assert.Equal(log, HistoryRecord.Lines);
        game.NewLife();
        Assert.Empty(Game.BackUp.Ages());
    }

    [Fact]
    public void The_debug_chest_short_cut_asks_for_a_chest_first()
    {
        using var game = TestGame.Newborn(options: new() { TestBuild = true });

        game.Tap("菜单", "游戏调试", "钱柜");

        Assert.True(game.Sees("你还没有钱柜"));
        // A panel that was never registered gives null, which counts as closed here.
        Assert.False(PanelControl.Registered<BrelmotGame.Items.Chest.CashBoxPanel>()?.IsOpen ?? false);
    }

    [Fact]
    public void Backups_do_not_outlive_a_switch_to_another_life()
    {
        using var game = TestGame.Newborn(options: new() { TestBuild = true });
        var (first, name) = (Life.Instance.Guid, game.Player.Name);
        game.NewLife();
        // A year has to pass in the second life so that there is a backup to lose when the first
        // life is taken up again.
        game.PassYears();

        game.Tap("菜单", "月光宝盒", name);
        Dialog.Current!.Options[0].Press();

        Assert.True(game.WaitUntil(() => Life.Instance.Guid == first, 20));
        Assert.Empty(Game.BackUp.Ages());
    }

    [Fact]
    public void An_ordinary_build_has_no_debug_panel_and_keeps_no_backups()
    {
        // TestBuild is left unset here, so the year that passes must leave no backup behind.
        using var game = TestGame.Newborn();
        game.PassYears();

        game.Tap("菜单");

        Assert.False(game.Sees("游戏调试"));
        Assert.Empty(Game.BackUp.Ages());
    }
}
