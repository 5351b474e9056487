using System.Diagnostics;
using System.Runtime.InteropServices;
using BrelmotEngine;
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

    // The tool and the runtime as the other user may run them: those of the build where it may reach them, or else
    // a copy in a folder open to all, with the content beside it, since a checkout inside a closed folder (root's
    // home) cannot be run by another user at all.
    private static readonly Lazy<(string Runtime, string Tool)> Program = new(() =>
    {
        var runtime = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        var tool = typeof(DriveCommand).Assembly.Location;
        if (!IsRoot)
            return (runtime, tool);
        if (!File.Exists("/usr/bin/setpriv") && !File.Exists("/bin/setpriv"))
            throw new InvalidOperationException("Root needs setpriv (of util-linux) to run the game as another user.");
        if (NobodyMayRun(runtime, tool))
            return (runtime, tool);
        var copied = CopyForNobody(runtime, tool);
        if (!NobodyMayRun(copied.Runtime, copied.Tool))
            throw new InvalidOperationException(
                $"The other user may reach neither the build nor its copy in {Path.GetDirectoryName(copied.Tool)}."
            );
        return copied;
    });

    private static bool NobodyMayRun(string runtime, string tool)
    {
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

    private static (string Runtime, string Tool) CopyForNobody(string runtime, string tool)
    {
        var root = Directory.CreateTempSubdirectory("brelmot-as-another-user-").FullName;
        AppDomain.CurrentDomain.ProcessExit += (_, _) =>
        {
            try
            {
                Directory.Delete(root, recursive: true);
            }
            catch (IOException) { }
        };
        var program = Path.Combine(root, "program");
        CopyOpen(Path.GetDirectoryName(tool)!, program);
        // The game looks for its content above the program, as in a checkout.
        CopyOpen(ContentFolder.Root, Path.Combine(root, "content"));

        // The runtime that runs these tests: its host, its resolver and this one framework.
        var host = new FileInfo(ResolvedPath(runtime));
        var dotnet = host.Directory!.FullName;
        var framework = Path.GetDirectoryName(typeof(object).Assembly.Location)!;
        var copy = Path.Combine(root, "dotnet");
        CopyOpen(Path.Combine(dotnet, "host"), Path.Combine(copy, "host"));
        CopyOpen(framework, Path.Combine(copy, Path.GetRelativePath(dotnet, framework)));
        var copiedHost = Path.Combine(copy, host.Name);
        File.Copy(host.FullName, copiedHost);
        File.SetUnixFileMode(copiedHost, Open | Runnable);
        OpenFolders(root);
        return (copiedHost, Path.Combine(program, Path.GetFileName(tool)));
    }

    private const UnixFileMode Open =
        UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.GroupRead | UnixFileMode.OtherRead;
    private const UnixFileMode Runnable =
        UnixFileMode.UserExecute | UnixFileMode.GroupExecute | UnixFileMode.OtherExecute;

    // Copies a folder whole; every file may be read by all, and run by all where its owner could run it.
    private static void CopyOpen(string from, string to)
    {
        foreach (var folder in Directory.GetDirectories(from, "*", SearchOption.AllDirectories).Prepend(from))
            Directory.CreateDirectory(Path.Combine(to, Path.GetRelativePath(from, folder)));
        foreach (var file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(to, Path.GetRelativePath(from, file));
            File.Copy(file, target);
            var runnable = File.GetUnixFileMode(file).HasFlag(UnixFileMode.UserExecute);
            File.SetUnixFileMode(target, runnable ? Open | Runnable : Open);
        }
    }

    // A temporary folder is its owner's alone; the copy's folders are opened to all, up from its root.
    private static void OpenFolders(string root)
    {
        foreach (var folder in Directory.GetDirectories(root, "*", SearchOption.AllDirectories).Prepend(root))
            File.SetUnixFileMode(folder, Open | Runnable | UnixFileMode.UserExecute);
    }

    private static string ResolvedPath(string program)
    {
        var path = Path.IsPathRooted(program)
            ? program
            : (Environment.GetEnvironmentVariable("PATH") ?? "")
                .Split(Path.PathSeparator)
                .Select(folder => Path.Combine(folder, program))
                .First(File.Exists);
        return new FileInfo(path).ResolveLinkTarget(returnFinalTarget: true)?.FullName ?? path;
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
        var (runtime, tool) = Program.Value;
        string[] game = [runtime, tool, "drive", "--data", dataFolder];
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
