/*
 * Stages the startup screens and the services that lie over the game, such as adverts, toasts,
 * message boxes, sharing and the console. The startup shots add their screen straight to the
 * overlay layer with no life begun and are marked as not playable. The service shots are wrapped
 * by InALife, which starts an adult first and settles the game afterwards.
 */
using BrelmotFramework;
using BrelmotFramework.MessageBoxes;
using BrelmotGame.Events;
using BrelmotGame.Events.Dialogs;
using BrelmotGame.Startup;
using static BrelmotFramework.Localization.Texts;

namespace BrelmotTools.Shots;

public sealed class FrameworkShots : IShots
{
    public IEnumerable<Shot> Shots =>
        [
            new("startup-splash", game => game.Stage[Layer.Overlay].Add(new SplashScreen())) { IsPlayable = false },
            new("startup-rules", ShowRules) { IsPlayable = false },
            new(
                "startup-age-notice",
                game =>
                {
                    ShowRules(game);
                    game.Tap("适龄提示");
                }
            )
            {
                IsPlayable = false,
            },
            new("service-ad-card", InALife(_ => Game.Ads.ShowRewardVideo(null))),
            new("service-toasts", InALife(ShowToasts)),
            new(
                "service-message-box",
                InALife(_ => Game.Dialog.Show(T("提示"), T("云存档不存在"), DialogButton.OK, null, T("确定")))
            ),
            new("service-share-reward", InALife(Share)),
            new("service-console", InALife(ShowConsole)) { Options = new() { TestBuild = true } },
        ];

    /// <summary>
    /// Returns a new action rather than running anything, so the life is only started when the shot
    /// is taken.
    /// </summary>
    private static Action<GameDriver> InALife(Action<GameDriver> arrange) =>
        game =>
        {
            game.NewAdult();
            arrange(game);
            game.Settle();
        };

    /// <summary>
    /// Progress is fixed at 0.618, so the bar stands partway in the picture.
    /// </summary>
    private static void ShowRules(GameDriver game) =>
        game.Stage[Layer.Overlay].Add(new RulesScreen { Progress = 0.618f });

    private static void ShowToasts(GameDriver game)
    {
        Game.Toast.StartWaiting(20);
        Game.Save.ShowResponseCode("4");
        Game.Save.ShowResponseCode("11");
    }

    /// <summary>
    /// The dialog needs an option and AddLast before it can be shared; the wait then lets the
    /// outcome of confirming appear.
    /// </summary>
    private static void Share(GameDriver game)
    {
        DialogStylePrefab.Dialog(DialogType.OptionDestroy).AddOption(T("确定")).AddLast();
        game.Tap("分享");
        game.Tap("确定");
        game.Wait(3.5f);
    }

    private static void ShowConsole(GameDriver game)
    {
        const string error = "The request timed out.";
        // The error is announced before it is logged, so that the driver does not take it for a
        // real failure. The same constant serves the announcement, the log and the final tap,
        // which finds the entry by its text.
        game.ExpectError(error);
        // Clears earlier messages through the console itself, leaving the three logged below to be
        // shown.
        game.Tap("Console", "设置", "清空日志", "Close");
        Log.Info("BeginToInitAds");
        Log.Warning("Only web addresses are opened.");
        Log.Error(error);
        game.Tap("Console", error);
    }
}
