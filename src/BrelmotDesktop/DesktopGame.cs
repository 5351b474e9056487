using BrelmotEngine.Pictures;
using BrelmotEngine.Text;
using BrelmotFramework.Configuration;
using BrelmotGame;
using BrelmotGame.Shell;
using BrelmotGame.Startup;

namespace BrelmotDesktop;

public static class DesktopGame
{
    /// <summary>Runs the game until it is closed, and returns the exit code.</summary>
    public static int Play(string dataFolder, LaunchOptions options)
    {
        WarmUp();
        if (!DataFolder.TryClaim(dataFolder, out var claim))
            return Refuse(
                $"The game is already running on {dataFolder}. Close it, or name another folder with --data.",
                told: true
            );

        using (claim)
        {
            using var window = GameWindow.TryOpen(DrawFirstFrameAhead);
            if (window == null)
                return Refuse(
                    "There is no display to open a window on. Start the game from a desktop, or install xvfb and use xvfb-run."
                );
            if (!Fonts.HasChinese)
                return Refuse(
                    OperatingSystem.IsLinux()
                        ? "No Chinese font was found. Install LXGW WenKai (on Debian and Ubuntu: fonts-lxgw-wenkai)."
                        : "No Chinese font was found. Install LXGW WenKai, or a Kai or Song face.",
                    told: true,
                    over: window
                );

            using var stage = new Stage(new DesktopHost(dataFolder));
            Game.Launch(options);
            window.Draw(stage);
            window.SetIcon();
            new MainLoop(window, stage).Run();
            return 0;
        }
    }

    /// <summary>Readies the fonts, the first pictures and the settings on other threads, while the window is opening.</summary>
    public static void WarmUp()
    {
        Task.Run(() => Fonts.HasChinese);
        Task.Run(() => Art.WarmUp(SplashScreen.Pictures));
        Task.Run(ConfigFile.Read<BuildConfiguration>);
    }

    /// <summary>Draws the bitmaps of the first screen on other threads, while the window is opening.</summary>
    public static void DrawFirstFrameAhead(float pixelScale) =>
        Task.Run(() =>
            Parallel.ForEach(SplashScreen.Bitmaps(), bitmap => Art.DrawAhead(bitmap.Picture, bitmap.Size, pixelScale))
        );

    /// <summary>
    /// Prints why the game cannot go on, and where there is a display, also tells it in a message box, for a player who
    /// started the game without a terminal.
    /// </summary>
    private static int Refuse(string reason, bool told = false, GameWindow? over = null)
    {
        Console.Error.WriteLine(reason);
        if (told)
            GameWindow.Tell(reason, over);
        return 1;
    }
}
