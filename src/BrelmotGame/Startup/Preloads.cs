using BrelmotEngine.Audio;
using LoadTask = System.Threading.Tasks.Task;

namespace BrelmotGame.Startup;

/// <summary>What the game reads before its first screen, side by side and off the main thread.</summary>
public sealed class Preloads
{
    private readonly LoadTask[] m_Loads;

    private Preloads(IEnumerable<Action> loads) => m_Loads = [.. loads.Select(load => LoadTask.Run(load))];

    /// <summary>The share of the loads that have ended, well or badly.</summary>
    public float Progress => (float)m_Loads.Count(load => load.IsCompleted) / m_Loads.Length;

    /// <param name="withSounds">Whether to synthesise every sound now, so that none delays the frame that first plays it.</param>
    public static Preloads Start(bool withSounds)
    {
        List<Action> loads = [DataBase.Load, () => _ = Art.All];
        if (withSounds)
            loads.AddRange(Enum.GetNames<AudioEnum>().Select<string, Action>(name => () => SoundBank.Find(name)));
        return new Preloads(loads);
    }

    public void WaitForAll() => LoadTask.WhenAny(LoadTask.WhenAll(m_Loads)).Wait();

    public void ThrowIfFailed() => LoadTask.WhenAll(m_Loads).GetAwaiter().GetResult();
}
