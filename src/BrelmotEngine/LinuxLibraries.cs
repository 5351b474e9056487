namespace BrelmotEngine;

/// <summary>Calls into the system's own libraries, which only Linux was tried with.</summary>
public static class LinuxLibraries
{
    /// <summary>
    /// Makes a call on Linux. Elsewhere, or where the library is missing or lacks the call under that name, it gives
    /// <paramref name="otherwise"/>, and the game keeps its ordinary ways.
    /// </summary>
    public static T Call<T>(Func<T> call, T otherwise)
    {
        if (!OperatingSystem.IsLinux())
            return otherwise;
        try
        {
            return call();
        }
        catch (Exception e) when (e is EntryPointNotFoundException or DllNotFoundException)
        {
            return otherwise;
        }
    }

    public static void Call(Action call) =>
        Call(
            () =>
            {
                call();
                return true;
            },
            false
        );
}
