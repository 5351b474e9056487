/*
 * Takes the game from its first frame to the main screen. Start applies the language, the platform
 * services and the saved settings in one go, then hands over to one of two routines: LoadAtOnce
 * blocks until the content is in, while LoadBehindRules waits frame by frame behind a screen that
 * shows progress. Both go through TryOpenGame, which turns an exception into the Failed state.
 * BecomeReady runs only after that has succeeded, and tells the player of trouble with the saves.
 */
using BrelmotFramework.Markets;
using BrelmotFramework.Settings;
using Registry = BrelmotFramework.Registry.Game;

namespace BrelmotGame.Startup;

/// <summary>From the first frame to the main screen: language, settings, saves, and then the content.</summary>
public sealed class StartupSequence(LaunchOptions options) : Component
{
    private const int FrameRate = 60;
    private const float DefaultMusicVolume = 0.1f;

    public StartupState State { get; private set; }

    /// <summary>
    /// The dictionary call takes no argument, so the language has to be set before it.
    /// </summary>
    protected override void Start()
    {
        InitLanguageSettings();
        Game.Localization.LoadLanguageDictionary();
        InitChannelAndSdk();
        InitSettingConfig();
        StartRoutine(options.SkipIntro ? LoadAtOnce() : LoadBehindRules());
    }

    private void InitLanguageSettings()
    {
        var localization = Game.Localization;
        // A language given at launch wins, then the system's if the first-launch switch is on.
        // Whatever comes out is used only if it is supported; otherwise the default supported
        // language is.
        var wanted =
            options.Language ?? (localization.UseSystemLanguageForFirstLaunch ? localization.SystemLanguage : default);
        localization.Language = localization.SupportLanguages.Contains(wanted)
            ? wanted
            : localization.DefaultSupportLanguage;
        Log.Info("Init language settings complete, current language is '{0}'.", localization.Language);
    }

    private static void InitChannelAndSdk()
    {
        var settings = ServiceSettings.Instance;
        var channel = Game.MarketPlatform;
        // A channel with no store id skips the market, while sharing and analytics start all the
        // same.
        if (settings.StoreAppIds.TryGetValue(channel, out var appId))
            BrelmotMarketsManager.Instance.Init(channel, appId, " ");

        Device.Share.SetPlatformConfig(settings.ShareKeys);
        Device.Share.Init(settings.AnalyticsKey, $"{channel}");
        Device.Analytics.Init(settings.AnalyticsKey, $"{channel}");
    }

    private static void InitSettingConfig()
    {
        var setting = Game.Setting;
        setting.FrameRate = FrameRate;
        // One saved volume drives both game and interface sounds, so it is read once and set
        // twice.
        var soundVolume = setting.GetFloat(SettingKey.SoundVolume, 1);
        Game.Audio.SetVolume(SoundModuleType.Music, setting.GetFloat(SettingKey.MusicVolume, DefaultMusicVolume));
        Game.Audio.SetVolume(SoundModuleType.Sound, soundVolume);
        Game.Audio.SetVolume(SoundModuleType.UISound, soundVolume);
        Game.Audio.Muted = setting.GetBool(SettingKey.SoundMuted);
        Device.SetVibratorEnabled(setting.GetBool(SettingKey.Vibration, true));
    }

    /// <summary>
    /// Never yields a wait, so all of it runs in a single step, with WaitForAll holding the thread
    /// until the preloads are done.
    /// </summary>
    private IEnumerable<Wait> LoadAtOnce()
    {
        Registry.OnLauncher();
        Game.Splash.HideSplash();
        var preloads = Preloads.Start(withSounds: false);
        preloads.WaitForAll();
        if (TryOpenGame(preloads))
            BecomeReady();
        // Makes the method an iterator, as StartRoutine needs, though there is nothing to wait
        // for.
        yield break;
    }

    private IEnumerable<Wait> LoadBehindRules()
    {
        Registry.OnLauncher();
        yield return Utility.WaitFor.Second_1;

        var rules = new RulesScreen();
        Stage.Current[Layer.Overlay].Add(rules);
        Game.Splash.HideSplash();
        var preloads = Preloads.Start(withSounds: true);
        // The frame is waited for before the progress is copied, so the rules get a frame on
        // screen even if loading is already over.
        while (rules.Progress < 1)
        {
            yield return Utility.WaitFor.EndOfFrame;
            rules.Progress = preloads.Progress;
        }

        // On failure the rules stay up with the message, since there is no main screen to uncover.
        if (!TryOpenGame(preloads))
        {
            rules.ShowFailure(FailureText);
            yield break;
        }

        // The main screen has just been opened, so the rules are raised above it before they are
        // wiped away. Ready waits for the wipe to end.
        rules.BringToFront();
        yield return StartRoutine(rules.WipeAway());
        BecomeReady();
    }

    /// <summary>Once the first screen is in sight, says what could not be taken up as it was saved.</summary>
    private void BecomeReady()
    {
        State = StartupState.Ready;
        var saves = Game.CenterControl;
        string?[] notices =
        [
            SaveNotices.OfAccount(saves.AccountRecovery),
            SaveNotices.OfIndex(saves.IndexRefusal),
            SaveNotices.OfLife(saves.LatestLifeRefusal),
        ];
        foreach (
            var notice in notices
                .Concat(saves.SetAsideSlots.Select(slot => SaveNotices.OfSetAsideSlot(slot.File, slot.Aside)))
                .OfType<string>()
        )
            Game.Toast.MakeText(notice);
        // Held saves want the player to act before playing on, so they are told in a dialog that waits.
        if (
            SaveNotices.OfAccess(saves.Access, Stage.Current.Host.DataFolder, Stage.Current.Preferences.IsUnreadable)
            is var (title, text)
        )
            Notice.Tell(DialogStyle.General, title, text);
    }

    /// <summary>
    /// Translated at each read, so it follows the language that is loaded by then.
    /// </summary>
    private static string FailureText => T("资源加载出错，请尝试重启修复");

    private bool TryOpenGame(Preloads preloads)
    {
        try
        {
            // Rethrows a failed preload here, so that loading and opening errors share one
            // handler.
            preloads.ThrowIfFailed();
            Game.OpenMainScreen();
            return true;
        }
        catch (Exception e)
        {
            Log.Error(e);
            Game.Toast.MakeText(FailureText);
            State = StartupState.Failed;
            return false;
        }
    }
}
