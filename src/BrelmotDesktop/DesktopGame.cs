using BrelmotEngine.Pictures;
using BrelmotEngine.Text;
using BrelmotFramework.Configuration;
using BrelmotGame;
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
                $"The game is already running on {dataFolder}. Close it, or name another folder with --data."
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
                    "No Chinese font was found. Install LXGW WenKai (on Debian and Ubuntu: fonts-lxgw-wenkai)."
                );

            using var stage = new Stage(new DesktopHost(dataFolder));
            Game.Launch(options);
            window.Draw(stage);
            window.SetIcon("Kit/AppIcon");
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

    private static int Refuse(string reason)
    {
        Console.Error.WriteLine(reason);
        return 1;
    }
}
