using System.Diagnostics;
using System.Runtime.InteropServices;
using BrelmotTools.Driving;

namespace BrelmotTests.Gameplay.Foundation;

/// <summary>
/// Runs the game as a user who may not read certain files. As root, which reads everything, the game runs as another
/// user, and the files stay root's; as anyone else, the files are closed to their own owner.
/// </summary>
public static class AnotherUser
{
    private const uint Nobody = 65534;
    private const uint Root = 0;
    private const int LongestStartMilliseconds = 180_000;
    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    /// <summary>Why a test of permissions cannot run here, or null when it can.</summary>
    public static string? Lack => LackFound.Value;

    private static readonly Lazy<string?> LackFound = new(() =>
        !OperatingSystem.IsLinux() ? "Only Linux is known to run the game as another user."
        : IsRoot && !File.Exists("/usr/bin/setpriv") ? "Root needs setpriv to run the game as another user."
        : IsRoot && !NobodyMayRun() ? "The other user may not reach the built tool or the runtime from this checkout."
        : null
    );

    // A checkout inside a folder closed to others, such as root's home, cannot be run by another user at all.
    private static bool NobodyMayRun()
    {
        var runtime = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        var tool = typeof(DriveCommand).Assembly.Location;
        var probe = new ProcessStartInfo(
            "setpriv",
            [
                $"--reuid={Nobody}",
                $"--regid={Nobody}",
                "--clear-groups",
                "--",
                "sh",
                "-c",
                "test -r \"$1\" && test -x \"$(command -v \"$2\")\"",
                "probe",
                tool,
                runtime,
            ]
        );
        using var process = Process.Start(probe)!;
        return process.WaitForExit(LongestStartMilliseconds) && process.ExitCode == 0;
    }

    private static bool IsRoot => OperatingSystem.IsLinux() && GetEffectiveUserId() == Root;

    /// <summary>Gives the folders to the user that runs the game, so that it may write in them as in its own.</summary>
    public static void OwnFolders(string folder)
    {
        if (!IsRoot)
            return;
        foreach (var inner in Directory.GetDirectories(folder, "*", SearchOption.AllDirectories).Prepend(folder))
            Own(inner, Nobody);
    }

    /// <summary>Makes files that the user who runs the game may not read, as those left by a run as another user.</summary>
    public static void Forbid(IEnumerable<string> files)
    {
        foreach (var file in files)
        {
            if (IsRoot)
                Own(file, Root);
            File.SetUnixFileMode(file, IsRoot ? OwnerOnly : UnixFileMode.None);
        }
    }

    /// <summary>Mends what <see cref="Forbid"/> did.</summary>
    public static void Allow(IEnumerable<string> files)
    {
        foreach (var file in files)
        {
            if (IsRoot)
                Own(file, Nobody);
            File.SetUnixFileMode(file, OwnerOnly);
        }
    }

    /// <summary>Drives the game on the data folder with the commands, and gives its exit code and what it wrote.</summary>
    public static (int Code, string Output) Drive(string dataFolder, string home, params string[] commands)
    {
        var tool = typeof(DriveCommand).Assembly.Location;
        string[] game =
        [
            Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet",
            tool,
            "drive",
            "--data",
            dataFolder,
        ];
        string[] asNobody = ["setpriv", $"--reuid={Nobody}", $"--regid={Nobody}", "--clear-groups", "--"];
        var line = IsRoot ? [.. asNobody, .. game] : game;
        var start = new ProcessStartInfo(line[0], line[1..])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment["HOME"] = home;
        using var process = Process.Start(start)!;
        process.StandardInput.Write(string.Join('\n', commands) + '\n');
        process.StandardInput.Close();
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(LongestStartMilliseconds))
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException("The game did not finish.");
        }
        return (process.ExitCode, output.Result + errors.Result);
    }

    private static void Own(string path, uint user)
    {
        if (Chown(path, user, user) != 0)
            throw new IOException($"{path} could not be given to user {user}: error {Marshal.GetLastPInvokeError()}.");
    }

    [DllImport("libc", EntryPoint = "geteuid")]
    private static extern uint GetEffectiveUserId();

    [DllImport("libc", EntryPoint = "chown", SetLastError = true)]
    private static extern int Chown([MarshalAs(UnmanagedType.LPUTF8Str)] string path, uint owner, uint group);
}

/// <summary>A test that runs the game as a user who may not read certain files; skipped where that cannot be done.</summary>
public sealed class AsAnotherUserFactAttribute : FactAttribute
{
    public AsAnotherUserFactAttribute() => Skip = AnotherUser.Lack;
}
