namespace BrelmotDesktop;

internal static class DataFolder
{
    public static string Default { get; } =
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Brelmot"
        );

    /// <summary>
    /// Locks a folder until <paramref name="claim"/> is disposed, so that two copies of the game never overwrite each
    /// other's saves. It fails only when another copy holds the lock: a folder that cannot be written needs none.
    /// </summary>
    public static bool TryClaim(string folder, out IDisposable? claim)
    {
        var path = Path.Combine(folder, "Running.lock");
        claim = null;
        try
        {
            Directory.CreateDirectory(folder);
            claim = new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return exception is UnauthorizedAccessException || !File.Exists(path);
        }
    }
}
