using System.Diagnostics;
using SkiaSharp;

namespace BrelmotFramework;

/// <summary>The front of the engine's log. Feedback uploads the log, so nothing private belongs in it.</summary>
public static class Log
{
    private static readonly SKColor s_DebugColour = new(0x46, 0x37, 0x28);

    public static void Debug(object? message) => Info($"{message}", s_DebugColour);

    public static void Debug(string format, params object?[] args) => Debug(Fill(format, args) as object);

    public static void Info(string message, SKColor color) =>
        Info($"<color={color.ToHex().ToUpperInvariant()}>{message}</color>");

    public static void Info(string format, params object?[] args) => Write(LogType.Log, Fill(format, args));

    public static void Warning(string format, params object?[] args) => Write(LogType.Warning, Fill(format, args));

    public static void Error(object? message) => Write(LogType.Error, $"{message}", $"{new StackTrace(skipFrames: 1)}");

    public static void Error(string format, params object?[] args) => Error(Fill(format, args) as object);

    // A message without arguments is no pattern: it may hold braces of its own.
    private static string Fill(string format, object?[] args) =>
        args is [] ? format : Utility.Text.Format(format, args);

    private static void Write(LogType type, string message, string stack = "") =>
        Stage.Current.Log(type, message, stack);
}
