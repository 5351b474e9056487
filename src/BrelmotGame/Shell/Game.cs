/*
 * Starts the game's components on the current stage and gives the rest of the game one static
 * place to reach them. A host calls Launch, which merges the options into the shared build
 * configuration, sets the seed, hooks up the screen listener, and then adds the components in the
 * order that Components lists them, with StartupSequence last. State looks that sequence up on the
 * stage and reads Starting while there is none. The service properties ask the framework's
 * registry, so they depend on Launch having run.
 */
using BrelmotFramework.Ads;
using BrelmotFramework.Diagnostics;
using BrelmotFramework.Network;
using BrelmotFramework.Pools;
using BrelmotFramework.Settings;
using BrelmotFramework.Toasts;
using BrelmotGame.Death.NextLife;
using BrelmotGame.Startup;
using Registry = BrelmotFramework.Registry.Game;

namespace BrelmotGame.Shell;

/// <summary>The running game: how a host starts it, and how everything in it reaches the services.</summary>
public static partial class Game
{
    /// <summary>
    /// This property and the ones like it below ask the registry on each read and cache nothing
    /// here.
    /// </summary>
    public static SettingComponent Setting => Registry.Require<SettingComponent>();
    public static LocalizationComponent Localization => Registry.Require<LocalizationComponent>();
    public static AdsComponent Ads => Registry.Require<AdsComponent>();
    public static ObjectPoolComponent ObjectPool => Registry.Require<ObjectPoolComponent>();
    public static BrelmotFramework.MessageBoxes.DialogComponent Dialog =>
        Registry.Require<BrelmotFramework.MessageBoxes.DialogComponent>();
    public static SaveComponent Save => Registry.Require<SaveComponent>();
    public static AudioComponent Audio => Registry.Require<AudioComponent>();
    public static ServerComponent Server => Registry.Require<ServerComponent>();
    public static SplashComponent Splash => Registry.Require<SplashComponent>();
    public static NotificationComponent Notification => Registry.Require<NotificationComponent>();
    public static ToastComponent Toast => Registry.Require<ToastComponent>();
    public static DebugComponent Debugger => Registry.Require<DebugComponent>();
    public static CenterControlComponent CenterControl => Registry.Require<CenterControlComponent>();
    public static StartNewLife StartNewLife => Registry.Require<StartNewLife>();
    public static BackUpComponent BackUp => Registry.Require<BackUpComponent>();

    /// <summary>
    /// This comes from the build configuration and not from the registry, so it needs no component
    /// on the stage.
    /// </summary>
    public static MarketPlatform MarketPlatform => BuildConfiguration.Instance.MarketPlatform;

    /// <summary>How far the start-up has come.</summary>
    public static StartupState State => Stage.Current.Find<StartupSequence>()?.State ?? StartupState.Starting;

    /// <summary>Starts the game on <see cref="Stage.Current"/>. Call it once, and then step the stage.</summary>
    public static void Launch(LaunchOptions options)
    {
        // The flags are merged with "or": an option can switch one on, but an option left false
        // does not clear a flag that the build already has.
        var build = BuildConfiguration.Instance;
        build.R18 |= options.R18;
        build.Crickets |= options.Crickets;
        build.BuildForTest |= options.TestBuild;
        if (options.Seed is { } seed)
            Utility.Random.SetSeed(seed);

        // The listener is set before any component joins the stage. Components builds its whole
        // array first, so every constructor has run before the first Add. The debug component
        // therefore gets the life's guid as a lambda, which reads CenterControl only when it is
        // called.
        ScreenNews.Listener = new MainScreenListener();
        foreach (var component in Components(options))
            Stage.Current.Add(component);
    }

    /// <summary>
    /// Goes through the SettingComponent that Launch adds, so the host must launch before it pauses
    /// or resumes.
    /// </summary>
    public static void Pause() => Setting.PauseGame();

    public static void Resume() => Setting.ResumeGame();

    // The order is that of the start-up hooks, and puts the toasts in front of a test build's console.
    private static Component[] Components(LaunchOptions options) =>
        [
            new DebugComponent { CurrentLifeGuid = () => CenterControl.SaveGuidKey },
            new Loom(),
            new SettingComponent(),
            new LocalizationComponent(),
            new SplashComponent(new SplashScreen()),
            new NotificationComponent(),
            new SaveComponent(),
            new ServerComponent(),
            new AdsComponent(new StandInAdsPlatform()),
            new AudioComponent(),
            new ClickHandler(),
            new ToastComponent(),
            new ObjectPoolComponent(),
            new BrelmotFramework.MessageBoxes.DialogComponent(),
            new CenterControlComponent(),
            new StartNewLife(),
            new BackUpComponent(),
            new StartupSequence(options),
        ];
}
