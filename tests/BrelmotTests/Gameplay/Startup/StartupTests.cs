/*
 * Follows the game from launch to ready, and checks what must hold across a restart: settings,
 * language and the daily share reward. Two tests need to look inside the loading, so they dispose
 * the stage that TestGame made, put a new one on the same host and call Game.Launch themselves.
 * The others let TestGame start the game and use Restart where something has to outlive a session.
 * The identity number test needs no game.
 */
using BrelmotFramework.Devices;
using BrelmotFramework.Localization;
using BrelmotFramework.Settings;
using BrelmotGame.Events;
using BrelmotGame.Events.Dialogs;
using BrelmotGame.Foundation.Account;
using BrelmotGame.Sharing;
using BrelmotGame.Startup;

namespace BrelmotTests.Gameplay.Startup;

public sealed class StartupTests
{
    [Fact]
    public void The_loading_screen_counts_to_the_end_and_waits_for_the_age_notice_before_it_is_wiped_away()
    {
        using var game = new TestGame();
        game.Stage.Dispose();
        var logged = new List<LogEntry>();
        // The listener is attached before the launch, or failures logged early in the loading
        // would be missed.
        new Stage(game.Host).Logged += logged.Add;
        Game.Launch(new LaunchOptions());

        game.Tap("适龄提示");
        var rules = game.Stage.Find<RulesScreen>()!;
        // One WaitUntil may end before the loading does, so it is repeated for up to a minute of
        // real time.
        Assert.True(SpinWait.SpinUntil(() => game.WaitUntil(() => rules.Progress == 1, 1), TimeSpan.FromMinutes(1)));
        // Full progress alone must not finish the start: the state stays Starting until the notice
        // is confirmed.
        game.Wait(5);
        Assert.Equal(StartupState.Starting, Game.State);
        game.Tap("确定");

        Assert.True(game.WaitUntil(() => Game.State == StartupState.Ready, 3));
        Assert.True(rules.IsDestroyed);
        Assert.DoesNotContain(logged, entry => entry.IsFailure);
    }

    // Content that turns out broken is found only at the end of the loading, so a close before then must not write either.
    [Fact]
    public void Closing_the_game_while_it_loads_leaves_the_saves_as_they_were()
    {
        using var game = TestGame.Adult();
        var folder = Game.Save.DirPath;
        game.Stage.Dispose();
        // Listed after the old stage is disposed, so that anything its closing writes already
        // counts as the state before.
        var files = Directory.GetFiles(folder, "*", SearchOption.AllDirectories);
        // ToList reads the bytes now. A lazy query would read them only at the assertion and
        // compare the files with themselves.
        var before = files.Select(File.ReadAllBytes).ToList();
        new Stage(game.Host);
        Game.Launch(new LaunchOptions());

        Assert.True(game.WaitUntil(() => game.Stage.Find<RulesScreen>() != null, 5));
        game.Stage.Pause();

        // Proves that the pause came during the loading; after it, the comparison below would test
        // something else.
        Assert.Equal(StartupState.Starting, Game.State);
        Assert.Equal(before, files.Select(File.ReadAllBytes));
    }

    [Fact]
    public void Stored_settings_hold_from_the_next_start()
    {
        using var game = new TestGame();
        // Vibration starts on, so finding it off after the restart can only come from the stored
        // setting.
        Assert.True(Device.GetVibratorEnabled());
        Game.Setting.SetBool(SettingKey.SoundMuted, true);
        Game.Setting.SetBool(SettingKey.Vibration, false);

        game.Restart();

        Assert.True(game.Stage.Mixer.Muted);
        Assert.False(Device.GetVibratorEnabled());
    }

    [Theory]
    [InlineData(Language.English, Language.English)]
    [InlineData(Language.French, Language.ChineseSimplified)]
    public void A_language_without_tables_gives_way_to_the_default(Language wanted, Language chosen)
    {
        using var game = new TestGame(new LaunchOptions { Language = wanted });

        Assert.Equal(chosen, Game.Localization.Language);
    }

    [Fact]
    public void Sharing_leaves_a_picture_and_pays_once_a_calendar_day()
    {
        using var game = TestGame.Adult();
        // Read before both shares: the final sum allows one reward, though the second share comes
        // after a restart on the same day.
        var before = SerializableSaveData.Instance.Jade;
        // Over the dialogs, so that a shared picture shows it above the one that is open.
        Assert.Single(game.Stage[Layer.Notices].Children.OfType<EventBanner>());

        Share(game);
        Assert.True(game.Sees("你获得了10个玉佩"));
        Assert.True(File.Exists(Device.Share.ScreenshotPath));
        Assert.Equal("来体验砚澜旧纪", game.Host.Clipboard);
        game.Restart();
        Assert.False(game.Stage.Find<EventBanner>()!.OffersJade);
        Share(game);
        Assert.Equal(before + ShareReward.Jade, SerializableSaveData.Instance.Jade);

        // Moving the host's start by a day puts the next session on another calendar date, and
        // jade is offered again.
        game.Restart(() => game.Host.StartedAt += TimeSpan.FromDays(1));
        Assert.True(game.Stage.Find<EventBanner>()!.OffersJade);
    }

    [Fact]
    public void A_dialogs_share_button_lies_on_the_dialog_and_covers_none_of_the_header()
    {
        using var game = TestGame.Adult();
        game.Tap("活动");
        // The bounds are measured before the dialog opens, while the header buttons can be found
        // on the plain screen.
        var header = new[] { "行囊", "任务", "菜单" }.Select(text => game.Screen.Find(text)!.CanvasBounds).ToList();

        game.Tap("寺庙");
        var share = game.Screen.Find("分享")!;

        Assert.DoesNotContain(header, button => button.IntersectsWith(share.CanvasBounds));
        Assert.Contains(share, game.Stage.Find<DialogView>()!.Descendants());
    }

    /// <summary>
    /// The 18-character form ends in a check character, so X replaced by 1 fails. The 15-digit form
    /// has none; its bad rows carry province 99 and month 13. Sixteen characters fit neither form.
    /// </summary>
    [Theory]
    [InlineData("11010519491231002X", true)]
    [InlineData("110105194912310021", false)]
    [InlineData("110105491231002", true)]
    [InlineData("990105491231002", false)]
    [InlineData("110105491331002", false)]
    [InlineData("1101051949123100", false)]
    public void An_identity_number_needs_a_province_a_date_and_its_check_character(string number, bool isValid) =>
        Assert.Equal(isValid, ResidentIdNumber.CheckIDCard(number));

    /// <summary>
    /// Opens a dialog with one option, presses the share button while it is up, then answers the
    /// dialog. The wait gives the share time to finish before the caller looks at its results.
    /// </summary>
    private static void Share(TestGame game)
    {
        DialogStylePrefab.Dialog(DialogType.OptionDestroy).AddOption("好").AddLast();
        game.Tap("分享", "好");
        game.Wait(1.5f);
    }
}
