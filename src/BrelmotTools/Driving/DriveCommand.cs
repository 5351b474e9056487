using System.CommandLine;
using BrelmotGame.Startup;

namespace BrelmotTools.Driving;

/// <summary>Plays the game from commands on standard input.</summary>
public static class DriveCommand
{
    private const string Help = """
        Runs the game with no window, on commands from standard input:
          look | tap TEXT | tap X Y | press X Y | move X Y | release | scroll DY | type TEXT | key NAME | wait SECONDS | shot FILE
        and the short cuts:
          medic doctor|officer POST | household CHILD_AGE... | bag | item ID COUNT | skill ID LEVEL (a female skill)
          meet APPELLATION Male|Female AGE | away APPELLATION (to another region) | pregnant APPELLATION | age APPELLATION N
          stat APPELLATION STAT VALUE (Mood, Physique, Looks, Knowledge, Eq, Virtue, Talent)
          born Male|Female | adult Male|Female AGE MONEY | years N | restart
          answer (presses through the dialogs) | until TEXT (presses next year and answers until the text shows)
          jigsaw (remembers and drags the pieces home) | blanks [LEAVE] (taps the answer, leaving some) | question right|wrong
        """;

    public static Command Create()
    {
        var command = new Command("drive", Help);
        var arguments = new LaunchArguments(command);
        var intro = new Option<bool>("--intro") { Description = "Starts on the splash and the loading screen." };
        command.Add(intro);
        command.SetAction(parsed =>
            Run(
                arguments.Options(parsed),
                arguments.DataFolder(parsed),
                Console.In,
                Console.Out,
                parsed.GetValue(intro)
            )
        );
        return command;
    }

    public static int Run(
        LaunchOptions options,
        string? dataFolder,
        TextReader input,
        TextWriter output,
        bool playIntro = false
    )
    {
        string? line = null;
        try
        {
            using var game = new GameDriver(options, dataFolder, playIntro);
            while (!game.Stage.IsQuitting && (line = input.ReadLine()?.Trim()) != null)
            {
                if (line != "" && !line.StartsWith('#'))
                    Execute(game, line, output);
            }
            game.Stage.Pause();
            return 0;
        }
        catch (Exception exception) when (exception is DriverException or FormatException or ArgumentException)
        {
            output.WriteLine($"FAILED {line}: {exception.Message}");
            return 1;
        }
    }

    private static void Execute(GameDriver game, string line, TextWriter output)
    {
        var words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var rest = line[words[0].Length..].Trim();
        var pointer = game.Stage.Input;
        switch (words)
        {
            case ["look"]:
                output.WriteLine($"{game.Screen.Describe()}\n");
                return;
            case ["shot", _, ..]:
                game.Shot(rest);
                return;
            case ["wait", var seconds]:
                game.Wait(float.Parse(seconds));
                return;
            case ["tap", var x, var y] when float.TryParse(x, out _) && float.TryParse(y, out _):
                game.Tap(Point(x, y));
                return;
            case ["tap", _, ..]:
                game.Tap(rest);
                return;
            case ["type", ..]:
                game.Type(rest);
                return;
            case ["key", var name]:
                game.PressKey(Enum.Parse<Key>(name == "Esc" ? "Escape" : name, ignoreCase: true));
                return;
            case ["scroll", var units]:
                game.Scroll(float.Parse(units));
                return;
            case ["press", var x, var y]:
                pointer.Press(Point(x, y));
                break;
            case ["move", var x, var y]:
                pointer.Move(Point(x, y));
                break;
            case ["release"]:
                pointer.Release();
                break;
            case ["born", var gender]:
                game.NewLife(Enum.Parse<Gender>(gender, ignoreCase: true));
                break;
            case ["medic", "doctor" or "officer", var post]:
                game.NewMedic(int.Parse(post), isOfficer: words[1] == "officer");
                break;
            case ["household", .. var childrenAges]:
                game.FoundHousehold([.. childrenAges.Select(int.Parse)]).Money.Value = game.Player.Money.Value;
                break;
            case ["bag"]:
                game.WearBag();
                break;
            case ["meet", var appellation, var gender, var age]:
                game.Meet(
                    Enum.Parse<Appellation>(appellation, ignoreCase: true),
                    Enum.Parse<Gender>(gender, ignoreCase: true),
                    int.Parse(age)
                );
                break;
            case ["away", var appellation]:
                game.SendFarAway(game.Kin(Enum.Parse<Appellation>(appellation, ignoreCase: true)));
                break;
            case ["pregnant", var appellation]:
                game.MakePregnant(game.Kin(Enum.Parse<Appellation>(appellation, ignoreCase: true)));
                break;
            case ["age", var appellation, var age]:
                game.Kin(Enum.Parse<Appellation>(appellation, ignoreCase: true)).Age = int.Parse(age);
                break;
            case ["stat", var appellation, var stat, var value]:
                game.Kin(Enum.Parse<Appellation>(appellation, ignoreCase: true))
                    .GetValue(Enum.Parse<StatType>(stat, ignoreCase: true))!
                    .Value = float.Parse(value);
                break;
            case ["item", var id, var count]:
                game.GiveItem(int.Parse(id), int.Parse(count));
                break;
            case ["skill", var id, var level]:
                game.TeachFemaleSkill(int.Parse(id), int.Parse(level));
                break;
            case ["adult", var gender, var age, var money]:
                game.NewAdult(Enum.Parse<Gender>(gender, ignoreCase: true), int.Parse(age), long.Parse(money));
                break;
            case ["years", var count]:
                game.PassYears(int.Parse(count));
                break;
            case ["answer"]:
                game.AnswerDialogs();
                break;
            case ["until", _, ..]:
                if (!game.LiveUntil(rest))
                    throw new DriverException("The life ended first.");
                break;
            case ["jigsaw"]:
                game.SolveJigsaw(game.ScrambleJigsaw());
                break;
            case ["blanks", .. var leave]:
                game.FillBlanks(leave is [var left] ? int.Parse(left) : 0);
                break;
            case ["question", "right" or "wrong"]:
                game.AnswerQuestion(rightly: words[1] == "right");
                break;
            case ["restart"]:
                game.Restart();
                break;
            default:
                throw new DriverException($"No such command.\n{Help}");
        }
        game.Settle();
    }

    private static Vector2 Point(string x, string y) => new(float.Parse(x), float.Parse(y));
}
