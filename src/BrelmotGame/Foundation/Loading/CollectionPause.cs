using System.Runtime;

namespace BrelmotGame.Foundation.Loading;

/// <summary>
/// Holds off the garbage collector while all content is read. The reading keeps most of what it builds, so a collection in
/// the middle of it copied much and freed little, and stopped every reading thread while it did: together they took more
/// than half of the reading. Once the budget is spent the collector runs as ever, and the first collection after the
/// pause frees what the reading dropped.
/// </summary>
public readonly struct CollectionPause : IDisposable
{
    // What a reading allocated, for each byte of YAML, with its parsing and without, and the sounds made beside it.
    private const int BytesMadePerByteRead = 48;

    // The pause never asks for more than this share of the memory that the process may have.
    private const int ShareOfMemory = 4;

    private readonly bool m_Holds;

    private CollectionPause(long bytes)
    {
        if (GCSettings.LatencyMode == GCLatencyMode.NoGCRegion)
            return;
        try
        {
            m_Holds = GC.TryStartNoGCRegion(bytes);
        }
        catch (ArgumentOutOfRangeException)
        {
            // More than the collector can set aside at once: it collects as ever.
        }
    }

    /// <summary>A pause long enough to read the databases and forests of the content folder.</summary>
    public static CollectionPause ForReading(string root)
    {
        var yaml = new[] { "data", "events" }
            .Select(folder => Path.Combine(root, folder))
            .Where(Directory.Exists)
            .SelectMany(folder => Directory.EnumerateFiles(folder, "*.yaml", SearchOption.AllDirectories))
            .Sum(file => new FileInfo(file).Length);
        var most = GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / ShareOfMemory;
        return new CollectionPause(Math.Min(yaml * BytesMadePerByteRead, most));
    }

    public void Dispose()
    {
        if (!m_Holds || GCSettings.LatencyMode != GCLatencyMode.NoGCRegion)
            return;
        try
        {
            GC.EndNoGCRegion();
        }
        catch (InvalidOperationException)
        {
            // Another thread spent the rest of the budget just now, which ended the pause.
        }
    }
}
