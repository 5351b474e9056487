/*
 * Reads one command per line and carries it out on a GameDriver, so that a script or a person can
 * play with no window. Create ties the command line to Run, Run owns the driver and the reading
 * loop, and Execute matches the words of a line to a case. Cases that look at the screen or use
 * the driver's own taps and keys return at once, while those that break go on to the shared Settle
 * at the end. A command that fails with one of the exceptions Run catches ends the session with
 * exit code 1, and later lines are not read.
 */
using System.CommandLine;
using BrelmotGame.Events.Timeline;
using BrelmotGame.Foundation;
using BrelmotGame.Startup;

namespace BrelmotTools.Driving;

/// <summary>Plays the game from commands on standard input.</summary>
public static class DriveCommand
{
    /// <summary>
    /// Serves both as the description of the command and as the answer to an unknown line, so a
    /// case added to Execute needs its entry here.
    /// </summary>
    private const string Help = """
        Runs the game with no window, on commands from standard input:
          look | where | tap TEXT | tap X Y | press X Y | move X Y | release | scroll DY | type TEXT | key NAME | wait SECONDS | shot FILE
          double TEXT [SECONDS] (two presses that far apart) | quick TEXT (a press that does not wait for the screen to rest)
        and the short cuts:
          medic doctor|officer POST | achievements PERCENT (of the medical post's threshold) | prescriptions COUNT (into the book)
          household CHILD_AGE... | chest CASH | bag | item ID COUNT [GRADE] | skill ID LEVEL [PROGRESS] (a female skill)
          meet APPELLATION Male|Female AGE [FONDNESS] [far] (far: in another province) | wed FONDNESS (the eldest grown child)
          dies APPELLATION | away APPELLATION (moves that relative to another province) | pregnant APPELLATION | age APPELLATION N
          stat APPELLATION STAT VALUE (Mood, Physique, Looks, Knowledge, Eq, Virtue, Talent) | money APPELLATION COPPER | jail YEARS
          tree FOREST GUID (plays that event tree now, whether or not it holds; a woman's forest is named Female…)
          born Male|Female | adult Male|Female AGE MONEY | pupil Male|Female (school done, examinations next year) | years N | restart
          answer (presses through the dialogs) | until TEXT (presses next year and answers until the text shows)
          jigsaw (remembers and drags the pieces home) | blanks [LEAVE] (taps the answer, leaving some) | question right|wrong
          crickets GRADE... (a pot for each grade from 1 to 9 with a cricket of it; 0 an empty pot)
          fight (presses 开 始 unless the battle has begun, then 继续 after each duel, until the battle's result shows)
          where N (N places of the country drawn at random, as county / prefecture / province)
        """;

    // Well inside the half second that the next-year button lets pass between two presses.
    private const float QuickDoubleClickSeconds = 0.1f;

    public static Command Create()
    {
        var command = new Command("drive", Help);
        var arguments = new LaunchArguments(command);
        var intro = new Option<bool>("--intro") { Description = "Starts on the splash and the loading screen." };
        command.Add(intro);
        // The number that Run returns becomes the exit code of the process.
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

    /// <summary>
    /// Returns 0 when the game quits or the input ends, and 1 after a failed command. Reader and
    /// writer are passed in, so a caller can supply commands from any text and collect the answers.
    /// </summary>
    public static int Run(
        LaunchOptions options,
        string? dataFolder,
        TextReader input,
        TextWriter output,
        bool playIntro = false
    )
    {
        // Declared outside the try so that the catch can name the command that failed. It is still
        // null if the driver itself could not start.
        string? line = null;
        try
        {
            using var game = new GameDriver(options, dataFolder, playIntro);
            // Quitting is tested before the read, so no line is taken from the input after the
            // game has quit. A null line means the input has ended.
            while (!game.Stage.IsQuitting && (line = input.ReadLine()?.Trim()) != null)
            {
                // Blank lines and lines that start with # are skipped, so a script can carry
                // notes. It also guarantees Execute at least one word.
                if (line != "" && !line.StartsWith('#'))
                    Execute(game, line, output);
            }
            // Reached only on a normal end, while the driver is still alive; a failed command goes
            // straight to the catch.
            game.Stage.Pause();
            return 0;
        }
        catch (Exception exception) when (exception is DriverException or FormatException or ArgumentException)
        {
            // The filter covers the driver's own complaints, numbers that do not parse
            // (FormatException) and names that are in no enum (ArgumentException).
            output.WriteLine($"FAILED {line}: {exception.Message}");
            return 1;
        }
    }

    /// <summary>
    /// Cases are tried from top to bottom, so a narrower form must stand above a wider one with the
    /// same first word. A known command with the wrong number of words matches nothing and ends in
    /// the default.
    /// </summary>
    private static void Execute(GameDriver game, string line, TextWriter output)
    {
        var words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        // The text after the command with its inner spaces kept, which the split words lose.
        // Button texts need this: for "tap 开 始" the words are three, but the rest is "开 始".
        var rest = line[words[0].Length..].Trim();
        var pointer = game.Stage.Input;
        switch (words)
        {
            case ["look"]:
                output.WriteLine($"{game.Screen.Describe()}\n");
                return;
            case ["where"]:
                output.WriteLine($"{game.DescribePlaces()}\n");
                return;
            // Without the number test, "where" with some other word would be taken here; with it,
            // such a line is refused as unknown.
            case ["where", var count] when int.TryParse(count, out var places):
                output.WriteLine($"{game.DrawPlaces(places)}\n");
                return;
            case ["shot", _, ..]:
                game.Shot(rest);
                return;
            case ["wait", var seconds]:
                game.Wait(float.Parse(seconds));
                return;
            // Two numbers are a point; two words of any other sort fall through to the text form
            // below. It must therefore stay above that case, and a text made of two numbers cannot
            // be tapped by name.
            case ["tap", var x, var y] when float.TryParse(x, out _) && float.TryParse(y, out _):
                game.Tap(Point(x, y));
                return;
            case ["tap", _, ..]:
                game.Tap(rest);
                return;
            // Unlike tap, the text here is a single word, because a third word is the time between
            // the presses.
            case ["double", var text, ..] when words.Length <= 3:
                game.DoubleTap(text, words is [_, _, var apart] ? float.Parse(apart) : QuickDoubleClickSeconds);
                return;
            case ["quick", _, ..]:
                game.TapQuickly(rest);
                return;
            // Text is optional here: "type" alone passes an empty string.
            case ["type", ..]:
                game.Type(rest);
                return;
            case ["key", var name]:
                // Only the exact spelling "Esc" is translated; the names of Key itself match in
                // any case.
                game.PressKey(Enum.Parse<Key>(name == "Esc" ? "Escape" : name, ignoreCase: true));
                return;
            case ["scroll", var units]:
                game.Scroll(float.Parse(units));
                return;
            // Press, move and release go to the pointer directly, so that a drag can be spelled
            // out step by step. They break rather than return, because the pointer calls leave the
            // settling to the end of the method.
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
                // The pattern accepts either word without binding it, so the word is looked up
                // again to tell the two apart.
                game.NewMedic(int.Parse(post), isOfficer: words[1] == "officer");
                break;
            case ["prescriptions", var count]:
                game.RecordPrescriptions(int.Parse(count));
                break;
            case ["achievements", var percent]:
                game.SetMedicalAchievements(int.Parse(percent));
                break;
            case ["household", .. var childrenAges]:
                // No ages give an empty list, which is a household without children. The one
                // returned is given as much money as the player holds.
                game.FoundHousehold([.. childrenAges.Select(int.Parse)]).Money.Value = game.Player.Money.Value;
                break;
            case ["chest", var cash]:
                game.GiveChest(long.Parse(cash));
                break;
            case ["bag"]:
                game.WearBag();
                break;
            // Up to two optional words follow the age. "30 60 far" gives age 30, fondness 60 and
            // another province; "30 far" gives the usual fondness, because the first extra word is
            // "far" and not a number.
            case ["meet", var appellation, var gender, var age, .. var more] when more.Length <= 2:
                var isFar = more is [.., "far"];
                var met = game.Meet(
                    Enum.Parse<Appellation>(appellation, ignoreCase: true),
                    Enum.Parse<Gender>(gender, ignoreCase: true),
                    int.Parse(age),
                    more is [var fondness, ..] && fondness != "far" ? float.Parse(fondness) : GameDriver.UsualFondness
                );
                // Can only follow Meet, which returns the person to be moved.
                if (isFar)
                    game.SendFarAway(met);
                break;
            case ["wed", var childsFondness]:
                game.WedEldestChild(float.Parse(childsFondness));
                break;
            case ["dies", var appellation]:
                game.Bury(Enum.Parse<Appellation>(appellation, ignoreCase: true));
                break;
            case ["away", var appellation]:
                game.SendFarAway(game.Relative(Enum.Parse<Appellation>(appellation, ignoreCase: true)));
                break;
            case ["pregnant", var appellation]:
                game.MakePregnant(game.Relative(Enum.Parse<Appellation>(appellation, ignoreCase: true)));
                break;
            case ["age", var appellation, var age]:
                game.Relative(Enum.Parse<Appellation>(appellation, ignoreCase: true)).Age = int.Parse(age);
                break;
            case ["tree", var forest, var guid]:
                // A forest or tree that is not found is reported and the session goes on, where
                // most bad arguments would end it.
                if (DataBase.GetForest(forest)?.Find(guid) is { } tree)
                    EventTimeline.ProgressEvent(null, tree.InitDataResult());
                else
                    output.WriteLine($"no tree {guid} in the forest {forest}");
                break;
            case ["jail", var years]:
                BrelmotGame.Careers.Justice.Prison.Instance.EnterPrison(int.Parse(years), T("擅闯城门"));
                // Prison is entered directly and not through a screen, so the main screen has to
                // be told to show it.
                game.RefreshMainScreen();
                break;
            case ["money", var appellation, var coins]:
                game.Relative(Enum.Parse<Appellation>(appellation, ignoreCase: true)).Money.Value = long.Parse(coins);
                break;
            case ["stat", var appellation, var stat, var amount]:
                // The stat must be one that this relative has, as the result is used without a
                // null check.
                game.Relative(Enum.Parse<Appellation>(appellation, ignoreCase: true))
                    .GetValue(Enum.Parse<StatType>(stat, ignoreCase: true))!
                    .Value = float.Parse(amount);
                break;
            case ["item", var id, var count]:
                game.GiveItem(int.Parse(id), int.Parse(count));
                break;
            // The fourth word alone selects this case over the one above. The order changes on the
            // way: "item 12 5 3" means five of grade 3 and calls GiveHerb(12, 3, 5).
            case ["item", var id, var count, var grade]:
                game.GiveHerb(int.Parse(id), int.Parse(grade), int.Parse(count));
                break;
            case ["skill", var id, var level, .. var progress] when progress.Length <= 1:
                // Progress is 0 unless a fourth word gives it.
                game.TeachFemaleSkill(int.Parse(id), int.Parse(level), progress is [var value] ? int.Parse(value) : 0);
                break;
            case ["pupil", var gender]:
                game.NewCandidate(Enum.Parse<Gender>(gender, ignoreCase: true));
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
                // The inner call runs first, and what it returns is what the solving needs to put
                // the pieces back.
                game.SolveJigsaw(game.ScrambleJigsaw());
                break;
            case ["blanks", .. var leave]:
                // Only a single extra word is read as the number to leave; with none, no blank is
                // left.
                game.FillBlanks(leave is [var left] ? int.Parse(left) : 0);
                break;
            case ["question", "right" or "wrong"]:
                game.AnswerQuestion(rightly: words[1] == "right");
                break;
            case ["crickets", .. var grades]:
                game.GiveCrickets([.. grades.Select(int.Parse)]);
                break;
            case ["fight"]:
                game.FightCrickets();
                break;
            case ["restart"]:
                game.Restart();
                break;
            default:
                // The whole help goes into the message, which Run prints after the failed line.
                throw new DriverException($"No such command.\n{Help}");
        }
        // Shared by the cases that break, so that the next command meets a screen at rest. A new
        // case that changes the game directly should break and not return.
        game.Settle();
    }

    /// <summary>
    /// Both numbers are read by the current culture; one that does not parse ends the session
    /// through the catch in Run.
    /// </summary>
    private static Vector2 Point(string x, string y) => new(float.Parse(x), float.Parse(y));
}
