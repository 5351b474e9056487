using System.CommandLine;
using BrelmotDesktop;
using BrelmotEngine.Text;
using BrelmotGame;
using BrelmotGame.Startup;

var command = new RootCommand("砚澜旧纪: one life in imperial China, a year at a press.");
var arguments = new LaunchArguments(command);
command.SetAction(parsed => Play(arguments.DataFolder(parsed) ?? DataFolder.Default, arguments.Options(parsed)));
return command.Parse(args).Invoke();

static int Play(string dataFolder, LaunchOptions options)
{
    if (!Fonts.HasChinese)
        return Refuse("No Chinese font was found. Install LXGW WenKai (on Debian and Ubuntu: fonts-lxgw-wenkai).");
    if (!DataFolder.TryClaim(dataFolder, out var claim))
        return Refuse($"The game is already running on {dataFolder}. Close it, or name another folder with --data.");

    using (claim)
    {
        using var window = GameWindow.TryOpen();
        if (window == null)
            return Refuse(
                "There is no display to open a window on. Start the game from a desktop, or install xvfb and use xvfb-run."
            );

        using var stage = new Stage(new DesktopHost(dataFolder));
        Game.Launch(options);
        window.Draw(stage);
        window.SetIcon("Kit/AppIcon");
        new MainLoop(window, stage).Run();
        return 0;
    }
}

static int Refuse(string reason)
{
    Console.Error.WriteLine(reason);
    return 1;
}
