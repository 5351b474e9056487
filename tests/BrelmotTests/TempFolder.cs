namespace BrelmotTests;

/// <summary>A folder of its own for one test, deleted with everything in it at the end.</summary>
public sealed class TempFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("brelmot-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
