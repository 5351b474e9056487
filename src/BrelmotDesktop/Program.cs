/*
 * Tunes the C library's heaps before anything else, then parses the command line, whose action
 * starts the game, and returns its exit code.
 */
using System.CommandLine;
using BrelmotDesktop;
using BrelmotGame.Startup;

ProcessMemory.TuneHeaps();
var command = new RootCommand("砚澜旧纪: one life in imperial China, a year at a press.");
var arguments = new LaunchArguments(command);
command.SetAction(parsed =>
    DesktopGame.Play(arguments.DataFolder(parsed) ?? DataFolder.Default, arguments.Options(parsed))
);
return command.Parse(args).Invoke();
