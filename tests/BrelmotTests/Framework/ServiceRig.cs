/*
 * Runs the framework's components under a windowless host, so tests can use them without a game.
 * The component properties look the service up on the stage at each call, so they still answer
 * correctly after Restart has put a new stage in place. The host, its temporary folder and the
 * Logged list last as long as the rig, while the stage lasts only until the next restart.
 */
using BrelmotFramework.Audio;
using BrelmotFramework.Diagnostics;
using BrelmotFramework.Localization;
using BrelmotFramework.Network;
using BrelmotFramework.Runtime;
using BrelmotFramework.Saving;
using BrelmotFramework.Toasts;

namespace BrelmotTests.Framework;

/// <summary>The framework's services on a stage with no game, in a data folder of their own.</summary>
public sealed class ServiceRig : Driver, IDisposable
{
    public ServiceRig() => Start();

    public WindowlessHost Host { get; } = new(Directory.CreateTempSubdirectory("brelmot-").FullName);
    public List<LogEntry> Logged { get; } = [];
    public IEnumerable<string> Errors => Logged.Where(entry => entry.IsFailure).Select(entry => entry.Message);

    public SaveComponent Save => Stage.Find<SaveComponent>()!;
    public ToastComponent Toast => Stage.Find<ToastComponent>()!;
    public ServerComponent Server => Stage.Find<ServerComponent>()!;
    public DebugComponent Debugger => Stage.Find<DebugComponent>()!;
    public AudioComponent Audio => Stage.Find<AudioComponent>()!;
    public LocalizationComponent Localization => Stage.Find<LocalizationComponent>()!;

    public string PathOf(string name) => Path.Combine(Host.DataFolder, name);

    /// <summary>Starts afresh on the same folder, as the next run would.</summary>
    public void Restart(Action? whileClosed = null)
    {
        // The stage is closed before whileClosed runs, so the action can change the saved files
        // between two runs.
        Stage.Dispose();
        whileClosed?.Invoke();
        Start();
    }

    /// <summary>Starts a request and steps, giving a real network time to answer, until it reports.</summary>
    public T Await<T>(Action<Action<T>> request)
    {
        var answers = new List<T>();
        request(answers.Add);
        // Each inner wait covers one frame, and the outer spin lets real time pass between them,
        // up to thirty seconds. With no answer by then the list is empty and Assert.Single fails,
        // as it does on a second answer.
        SpinWait.SpinUntil(() => WaitUntil(() => answers.Count > 0, FrameSeconds), TimeSpan.FromSeconds(30));
        return Assert.Single(answers);
    }

    public void Dispose()
    {
        Stage.Dispose();
        Directory.Delete(Host.DataFolder, recursive: true);
    }

    private void Start()
    {
        // Logging is hooked up before the first component is added, so errors raised while adding
        // are kept. Entries from before a restart stay in the list.
        new Stage(Host).Logged += Logged.Add;
        Stage.Add(new DebugComponent { CurrentLifeGuid = () => "7" });
        Stage.Add(new Loom());
        Stage.Add(new LocalizationComponent());
        Stage.Add(new SaveComponent());
        Stage.Add(new ServerComponent());
        Stage.Add(new AudioComponent());
        Stage.Add(new ToastComponent());
    }
}
