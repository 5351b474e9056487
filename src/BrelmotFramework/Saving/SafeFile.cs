namespace BrelmotFramework.Saving;

/// <summary>File access that never leaves half a file behind.</summary>
public static class SafeFile
{
    /// <summary>Replaces a file whole or not at all, creating its folder if need be.</summary>
    /// <param name="scratchFolder">Where the bytes wait until they are complete, if not beside the file.</param>
    /// <param name="previous">
    /// Where the file that is replaced stays, whole: the new file is complete on disk before the old one moves there, and the
    /// old one never leaves its place until then, so at every moment one of the two can be read.
    /// </param>
    public static void Write(
        string path,
        ReadOnlySpan<byte> bytes,
        string? scratchFolder = null,
        string? previous = null
    )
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

            if (previous is not null && File.Exists(path))
                File.Replace(scratch, path, previous, ignoreMetadataErrors: true);
            else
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
