using System.Text;
using BrelmotFramework.Configuration;
using BrelmotFramework.Saving;

namespace BrelmotFramework.Diagnostics;

/// <summary>Keeps the newest lines of the log, also across restarts, so that a player's problem can be sent in.</summary>
public sealed partial class DebugComponent : BrelmotFrameworkComponent
{
    private const int MaxEntries = 10_000;
    private const string ErrorCountKey = "ErrorCount";
    private const string LogFile = "Log.txt";

    /// <summary>Far above what the kept lines fill, even with long stacks; a larger log is left unread.</summary>
    private const long LargestLog = 64 << 20;

    private readonly string m_Folder = SaveComponent.SaveFolder;
    private readonly Queue<string> m_Log = [];
    private readonly int m_MainThread = Environment.CurrentManagedThreadId;
    private int m_ErrorCount;

    /// <summary>Frame rate, version, error light and console. Only a test build has it.</summary>
    public DebugOverlay? Overlay { get; private set; }

    public IReadOnlyCollection<string> Entries => m_Log;

    /// <summary>Whether there is anything worth sending: an error, and the lines around it.</summary>
    public bool HasLog() => m_ErrorCount > 0 && m_Log.Count > 0;

    public Sprite GetWaterMark() => DebugOverlay.Watermark;

    public void LoadLog() =>
        TryFiles(() =>
        {
            if (!File.Exists(m_Folder + LogFile))
                return;
            if (new FileInfo(m_Folder + LogFile).Length > LargestLog)
            {
                Log.Warning("The log was too large to be read, and starts afresh.");
                return;
            }
            var lines = File.ReadAllLines(m_Folder + LogFile);
            m_Log.Clear();
            Array.ForEach(lines, Keep);
        });

    /// <summary>A failure is only logged: saving the log must never stand in the way of saving or leaving a life.</summary>
    public void SaveLog()
    {
        // Held saves keep out of the save folder altogether, which may not even be there.
        if (Registry.Game.GetComponent<SaveComponent>() is not { IsHeld: true })
            TryFiles(() => SafeFile.Write(m_Folder + LogFile, Encode(m_Log)));
        Stage.Current.Preferences.SetInt(ErrorCountKey, m_ErrorCount);
        Stage.Current.Preferences.Save();
    }

    public void ClearLog()
    {
        m_Log.Clear();
        m_ErrorCount = 0;
        SaveLog();
    }

    protected override void Awake()
    {
        base.Awake();
        if (BuildConfiguration.Instance.BuildForTest)
            Stage.Current.Root.Add(Overlay = new DebugOverlay());
        Stage.Current.Logged += Capture;
        m_ErrorCount = Stage.Current.Preferences.GetInt(ErrorCountKey);
        LoadLog();
    }

    private static void TryFiles(Action work)
    {
        try
        {
            work();
        }
        catch (UnauthorizedAccessException e)
        {
            // Another user's file, as one written when the game was run as another: no fault of the game.
            Log.Warning("The log may not be read or written: {0}", e.Message);
        }
        catch (Exception e) when (SafeFile.IsFailure(e))
        {
            Log.Error(e);
        }
    }

    /// <summary>
    /// The lines as UTF-8, each ended. Written straight into the bytes: building the whole text first would leave pooled
    /// buffers of megabytes behind, kept for good.
    /// </summary>
    private static byte[] Encode(IReadOnlyCollection<string> lines)
    {
        var bytes = new byte[lines.Sum(line => Encoding.UTF8.GetByteCount(line) + 1)];
        var at = 0;
        foreach (var line in lines)
        {
            at += Encoding.UTF8.GetBytes(line, bytes.AsSpan(at));
            bytes[at++] = (byte)'\n';
        }
        return bytes;
    }

    private void Capture(LogEntry entry)
    {
        if (Environment.CurrentManagedThreadId != m_MainThread)
            return;

        Keep($"{Clock.Now:yyyy-MM-dd HH:mm:ss} {entry.Type} {entry.Message} {entry.Stack}\r\n");
        if (entry.IsFailure)
            m_ErrorCount++;
        Overlay?.Report(entry);
    }

    private void Keep(string entry)
    {
        m_Log.Enqueue(entry);
        if (m_Log.Count > MaxEntries)
            m_Log.Dequeue();
    }
}
