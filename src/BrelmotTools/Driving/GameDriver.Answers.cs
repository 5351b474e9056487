using BrelmotGame.Events.Dialogs;

namespace BrelmotTools.Driving;

// Years played by pressing, for reaching something that only chance or time brings.
public partial class GameDriver
{
    private const float LongestCoolDownSeconds = 1;

    /// <summary>Presses next year and answers what comes, until the text is on screen or the player is dead.</summary>
    /// <returns>Whether the text came.</returns>
    public bool LiveUntil(string text)
    {
        while (!AnswerDialogs(stopAt: text))
        {
            if (Player.IsDeath)
                return false;
            Tap("下一年");
        }
        return true;
    }

    /// <summary>
    /// Presses its way back to the main screen by last options, which are the least likely to start anything. On a
    /// screen that comes again it tries the one before.
    /// </summary>
    /// <returns>Whether it stopped early, with <paramref name="stopAt"/> on screen.</returns>
    public bool AnswerDialogs(string? stopAt = null)
    {
        Dictionary<string, int> visits = [];
        for (var presses = 0; presses < MostDialogs; presses++)
        {
            if (stopAt is not null && Sees(stopAt))
                return true;
            if (!Dialog.Queue.Any() && WaitUntil(IsOnMainScreen, LongestCoolDownSeconds))
                return false;
            var ways = WaysOn();
            var screen = string.Concat(ways.Select(ScreenReader.NameOf));
            visits[screen] = visits.GetValueOrDefault(screen, -1) + 1;
            if (ways.Count > 0)
                Tap(ways[visits[screen] % ways.Count]);
            else
                Wait(LongestCoolDownSeconds);
        }
        throw new DriverException($"The main screen does not come back.\n{Screen.Describe()}");
    }

    private List<Widget> WaysOn() =>
        [
            .. Screen
                .Pressables()
                .Where(widget => !ScreenReader.NamesOf(widget).Contains(T("分享")))
                .Reverse()
                .OrderByDescending(widget => widget is Button { Role: ButtonRole.Close or ButtonRole.Dismiss }),
        ];

    private bool IsOnMainScreen() =>
        !PanelControl.GetActivePanel().Exists(panel => panel.IsOpen)
        && Screen.Find(Player.IsDeath ? T("新人生") : T("下一年")) is not null;
}
