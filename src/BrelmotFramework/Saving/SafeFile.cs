namespace BrelmotFramework.Saving;

/// <summary>File access that never leaves half a file behind.</summary>
public static class SafeFile
{
    /// <summary>Replaces a file whole or not at all, creating its folder if need be.</summary>
    /// <param name="scratchFolder">Where the bytes wait until they are complete, if not beside the file.</param>
    public static void Write(string path, ReadOnlySpan<byte> bytes, string? scratchFolder = null)
    {
        var folder = Directory.CreateDirectory(Path.GetDirectoryName(path)!).FullName;
        var scratch = Path.Combine(scratchFolder ?? folder, $"{Path.GetFileName(path)}.tmp");
        try
        {
            using (var file = File.Create(scratch))
            {
                file.Write(bytes);
                file.Flush(flushToDisk: true);
            }

            File.Move(scratch, path, overwrite: true);
        }
        finally
        {
            File.Delete(scratch);
        }
    }

    /// <summary>Whether an exception is the file system's refusal rather than a fault of the code.</summary>
    public static bool IsFailure(Exception e) => e is IOException or UnauthorizedAccessException;
}
