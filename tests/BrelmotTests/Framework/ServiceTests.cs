/*
 * Exercises the framework's components and static helpers through a ServiceRig, mostly by acting,
 * letting stage time pass and checking what is left. The test runner makes a new instance of this
 * class for each test, so each has its own rig, folder and log, and Dispose clears them away.
 * Components the rig lacks, such as settings, dialogs and pools, are added by the test that needs
 * them.
 */
using BrelmotFramework.Audio;
using BrelmotFramework.Devices;
using BrelmotFramework.Interface;
using BrelmotFramework.Markets;
using BrelmotFramework.MessageBoxes;
using BrelmotFramework.Pools;
using BrelmotFramework.Runtime;
using BrelmotFramework.Saving;
using BrelmotFramework.Settings;

namespace BrelmotTests.Framework;

public sealed class ServiceTests : IDisposable
{
    private readonly ServiceRig m_Rig = new();

    public void Dispose() => m_Rig.Dispose();

    [Fact]
    public void A_second_service_of_a_type_is_refused()
    {
        var first = m_Rig.Save;

        m_Rig.Stage.Add(new SaveComponent());

        Assert.Same(first, BrelmotFramework.Registry.Game.GetComponent<SaveComponent>());
        // The refusal is logged as one error and not thrown, and the first component stays
        // registered.
        Assert.Contains("is already exist", Assert.Single(m_Rig.Errors));
    }

    [Fact]
    public void Resuming_returns_to_the_speed_before_the_first_pause()
    {
        var setting = m_Rig.Stage.Add(new SettingComponent { GameSpeed = 2 });

        setting.PauseGame();
        // The second pause must not record the paused speed as the one to return to, or the single
        // resume would not bring back 2.
        setting.PauseGame();
        setting.ResumeGame();

        Assert.Equal(2, Clock.Scale);
    }

    [Theory]
    [InlineData(null, true, true)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    public void The_display_is_kept_awake_while_the_game_is_in_front_unless_the_setting_is_off(
        bool? neverSleep,
        bool isInFront,
        bool isKeptAwake
    )
    {
        var setting = m_Rig.Stage.Add(new SettingComponent());
        // A null leaves the setting untouched, so that row checks that its default is true.
        if (neverSleep is { } chosen)
            setting.NeverSleep = chosen;

        m_Rig.Stage.IsInFront = isInFront;

        Assert.Equal(neverSleep ?? true, setting.NeverSleep);
        Assert.Equal(isKeptAwake, m_Rig.Stage.KeepsDisplayAwake);
    }

    [Fact]
    public void Stopping_a_key_leaves_other_routines_running()
    {
        var ran = new List<string>();
        Utility.Routine.Run(Utility.Routine.DelayFrameMethod(0, () => ran.Add("at once")));
        Utility.Routine.Run("Party", Utility.Routine.DelaySecondMethod(1, () => ran.Add("party")));
        Utility.Routine.Run(Utility.Routine.DelaySecondMethod(1, () => ran.Add("shared")));

        // The stop comes before any time has passed, so the keyed routine never gets to its
        // second, while the routine started without a key does.
        Utility.Routine.StopAll("Party");
        m_Rig.Wait(2);

        Assert.Equal(["at once", "shared"], ran);
    }

    [Fact]
    public void A_toast_shows_once_at_a_time_and_never_on_top_of_another()
    {
        // Three requests hold two different texts, so the repeated one must not add a third toast.
        foreach (var text in (string[])["甲", "乙", "甲"])
            m_Rig.Toast.MakeText(text);
        m_Rig.Wait(1);

        var toasts = m_Rig.Toast.Layer.Children.Where(widget => widget.Visible).ToList();
        Assert.Equal(2, toasts.Count);
        Assert.False(toasts[0].CanvasBounds.IntersectsWith(toasts[1].CanvasBounds));
        // Three seconds after the requests no text may be left waiting or showing.
        m_Rig.Wait(2);
        Assert.Empty(m_Rig.Toast.Texts);
    }

    [Fact]
    public void A_message_box_gives_its_labels_to_cancel_yes_and_no_in_that_order()
    {
        var answers = new List<DialogResult>();
        m_Rig
            .Stage.Add(new DialogComponent())
            .Show("题", "文", DialogButton.YesNoCancel, answers.Add, "一", "二", "三");

        // The second label belongs to Yes, although Cancel comes last in the name of the button
        // set.
        m_Rig.Tap("二");

        Assert.Equal([DialogResult.Yes], answers);
        Assert.False(m_Rig.Sees("文"));
    }

    [Fact]
    public void A_new_volume_reaches_playing_music_but_only_the_next_sound()
    {
        var sound = m_Rig.Audio.PlaySound(SoundModuleType.Sound, AudioEnum.Special)!;
        var music = m_Rig.Audio.PlaySound(SoundModuleType.Music, AudioEnum.Special)!;

        m_Rig.Audio.SetVolume(SoundModuleType.Sound, 0.5f);
        m_Rig.Audio.SetVolume(SoundModuleType.Music, 0.2f);
        var next = m_Rig.Audio.PlaySound(SoundModuleType.Sound, AudioEnum.Special)!;

        // The first sound keeps the volume 1 it started with, the music drops to 0.2 while
        // playing, and the later sound starts at 0.5.
        Assert.Equal([1, 0.2f, 0.5f], [sound.Volume, music.Volume, next.Volume]);
        m_Rig.Wait(10);
        // Once its sound has ended the same player object is handed out again, so a caller must
        // not hold on to one.
        Assert.Same(sound, m_Rig.Audio.PlaySound(SoundModuleType.Sound, AudioEnum.Special));
    }

    [Fact]
    public void A_pool_takes_an_object_back_after_its_time_in_use()
    {
        var pool = m_Rig.Stage.Add(new ObjectPoolComponent()).CreatePool<string>("arrows", 2, 1);
        pool.Register("arrow");

        // A registered object starts out in use: there is nothing to spawn at 1.9 seconds, and the
        // arrow is back at 2.1.
        m_Rig.Wait(1.9f);
        Assert.Null(pool.Spawn());
        m_Rig.Wait(0.2f);
        Assert.Equal("arrow", pool.Spawn());
    }

    [Fact]
    public void Overlapping_shakes_end_together_with_the_view_restored()
    {
        var shake = m_Rig.Stage.Add(new CameraShake(ShakeCameraConfig.Jolt));
        var completions = 0;
        shake.AllCameraShakesCompleted += () => completions++;

        shake.DoShake();
        m_Rig.Step();
        // Seeing the view moved first gives the later check for zero its meaning.
        Assert.NotEqual(Vector2.Zero, m_Rig.Stage.Root.Offset);
        shake.DoShake();
        m_Rig.Wait(2);

        // Two overlapping shakes raise the completion event once, when both are over.
        Assert.Equal((Vector2.Zero, 0, 1), (m_Rig.Stage.Root.Offset, m_Rig.Stage.Root.Rotation, completions));
    }

    [Fact]
    public void A_failed_capture_shares_nothing_and_still_completes()
    {
        // A folder standing at the screenshot's path keeps an image file from being written there.
        Directory.CreateDirectory(Device.Share.ScreenshotPath);

        // Await fails unless the callback runs, so this line checks completion in spite of the
        // failed capture.
        m_Rig.Await<bool>(done => Device.Share.ShareScreenCapture("来", "", "", () => done(true)));

        Assert.Equal(["截屏不存在"], m_Rig.Errors);
        Assert.Equal("", m_Rig.Host.Clipboard);
    }

    [Fact]
    public void Only_web_addresses_are_opened()
    {
        // The file address, the bare path and the script address are dropped, and only the last
        // one reaches the host.
        foreach (var address in (string[])["file:///bin/sh", "/bin/sh", "javascript:go()", "https://example.com/"])
            Hyperlink.Open(address);

        Assert.Equal([new Uri("https://example.com/")], m_Rig.Host.OpenedUrls);
    }

    [Theory]
    [InlineData("""{"methodName":"YYBaoLoginSuccess","paramList":[false]}""", false)]
    [InlineData("""{"methodName":"YYBaoLoginSuccess","paramList":{}}""", null)]
    [InlineData("""{"methodName":"Other","paramList":[true]}""", null)]
    [InlineData("{broken", null)]
    public void Only_a_well_formed_login_message_reaches_the_callback(string message, bool? expected)
    {
        // Null means the callback was not called, which keeps silence apart from a login reported
        // as false.
        bool? heard = null;
        BrelmotGamesCallback.GetInstance.YYBaoLoginSuccess = succeeded => heard = succeeded;

        BrelmotGamesCallback.GetInstance.OnJavaCallback(message);

        Assert.Equal(expected, heard);
    }
}
