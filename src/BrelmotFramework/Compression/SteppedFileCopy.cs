/*
 * Start opens both streams, then each Update moves one buffer across until a read returns nothing.
 * With nonStop, Start runs the steps itself; otherwise the caller repeats Update until IsDone. A
 * failed step sets IsDone together with IsFailed. Subclasses change the format by wrapping either
 * stream.
 */
namespace BrelmotFramework.Compression;

/// <summary>Turns one file into another a buffer at a time, so that a screen can show how far it has come.</summary>
public abstract class SteppedFileCopy(string fromFile, string toFile, int buffersize, bool nonStop) : IDisposable
{
    protected const int DefaultBufferSize = 20480;

    private readonly byte[] m_Buffer = new byte[buffersize];
    private Stream? m_Source;
    private Stream? m_Destination;

    public string FromFile { get; } = fromFile;

    public string ToFile { get; } = toFile;

    public bool IsDone { get; private set; }

    public bool IsFailed { get; private set; }

    public long BytesTotalToProcess { get; private set; }

    public long BytesTotalProcessed { get; private set; }

    /// <summary>From 0 to 1.</summary>
    public float Progress { get; private set; }

    /// <exception cref="FileNotFoundException">There is no source file.</exception>
    public void Start()
    {
        if (!File.Exists(FromFile))
        {
            IsDone = true;
            throw new FileNotFoundException("The source file does not exist.", FromFile);
        }

        BytesTotalToProcess = new FileInfo(FromFile).Length;
        m_Source = OpenSource();
        m_Destination = CreateDestination();
        while (nonStop && !IsDone)
            Update();
    }

    /// <summary>One step. A failure removes the unfinished file and is passed on.</summary>
    public void Update()
    {
        if (m_Source is null || m_Destination is null)
            return;

        try
        {
            var count = m_Source.Read(m_Buffer);
            m_Destination.Write(m_Buffer, 0, count);
            BytesTotalProcessed += count;
            // Only an empty read marks the end, so a 20480-byte file with the default buffer needs
            // a further step to finish.
            IsDone = count == 0;
            // Unpacking counts unpacked bytes against the packed length: 250 of 100 gives 2.5,
            // held to 1. An empty source never reaches the division.
            Progress = IsDone ? 1 : Math.Min(1, (float)BytesTotalProcessed / BytesTotalToProcess);
            if (IsDone)
                DisposeStreams();
        }
        catch
        {
            IsFailed = IsDone = true;
            // The streams close first, since Windows refuses to delete a file that is open here.
            DisposeStreams();
            File.Delete(ToFile);
            throw;
        }
    }

    public void DisposeStreams()
    {
        // Both are disposed on return, destination first, which lets gzip write its ending. With
        // the fields cleared, a repeated call does nothing.
        using var source = m_Source;
        using var destination = m_Destination;
        m_Source = m_Destination = null;
    }

    public void Dispose() => DisposeStreams();

    protected virtual Stream OpenSource() => File.OpenRead(FromFile);

    protected virtual Stream CreateDestination() => File.Create(ToFile);
}
