using System.CommandLine;
using BrelmotGame.Startup;

namespace BrelmotTools.Autoplay;

public static class AutoplayCommand
{
    public static Command Create()
    {
        var lives = new Option<int>("--lives")
        {
            Description = "How many lives to play.",
            DefaultValueFactory = _ => 1,
        };
        var money = new Option<long>("--allowance")
        {
            Description = "Copper given to an adult every year, to reach what is dear.",
        };
        var saves = new Option<bool>("--check-saves")
        {
            Description = "Checks every year that the life survives a save and a load.",
        };
        var command = new Command("autoplay", "Plays whole lives by pressing what is on the screen.")
        {
            lives,
            money,
            saves,
        };
        var arguments = new LaunchArguments(command);
        command.SetAction(parsed =>
        {
            using var game = new GameDriver(arguments.Options(parsed), arguments.DataFolder(parsed));
            var seed = arguments.Options(parsed).Seed ?? 1;
            var report = new Autoplayer(game, seed)
            {
                Allowance = parsed.GetValue(money),
                ChecksSaves = parsed.GetValue(saves),
            }.Play(parsed.GetValue(lives));
            foreach (var fault in report.Faults)
                Console.WriteLine($"{fault}\n");
            Console.WriteLine($"not seen: {string.Join(' ', report.PanelsNotSeen)}");
            Console.WriteLine(report.ToJson());
            return report.Faults.Count == 0 ? 0 : 1;
        });
        return command;
    }
}
