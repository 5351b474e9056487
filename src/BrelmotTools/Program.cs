/*
 * Builds the command line of the developer tools, runs the command that the arguments name and
 * returns its result as the exit code. The heaps are tuned before parsing, and so before a command
 * does its work.
 */
using System.CommandLine;
using BrelmotDesktop;
using BrelmotTools.Autoplay;
using BrelmotTools.Bench;
using BrelmotTools.Checks;
using BrelmotTools.Damage;
using BrelmotTools.Shots;
using BrelmotTools.TextTables;

// The benchmark and the autoplayer measure and play the game as it runs in its own process.
ProcessMemory.TuneHeaps();
var tool = new RootCommand("Developer commands of 砚澜旧纪.")
{
    OverContent("check", "Loads all content and reports every fault.", CheckCommand.Run),
    OverContent("texts", "Writes the language tables and names what lacks a translation.", TextsCommand.Run),
    DriveCommand.Create(),
    AutoplayCommand.Create(),
    ArcsCommand.Create(),
    ShotsCommand.Create(),
    ContactSheet.Create(),
    IconCommand.Create(),
    BenchCommand.Create(),
    DamageCommand.Create(),
};
return tool.Parse(args).Invoke();

static Command OverContent(string name, string description, Func<string, TextWriter, int> run)
{
    var command = new Command(name, description);
    // The runner's own number becomes the exit code, and its report goes to standard output.
    command.SetAction(_ => run(ContentFolder.Root, Console.Out));
    return command;
}
