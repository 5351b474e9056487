/*
 * Carries an advertising network's reports to the game's handlers. The network calls an On method,
 * which passes its event to Raise; that runs the handlers at once on the main thread, or queues
 * them there when the call comes from another thread. The subscribers are looked up only when the
 * queued action runs, and having none is fine.
 */
namespace BrelmotFramework.Ads;

/// <summary>What a network reports on. Handlers run on the main thread, and their failures never reach the network.</summary>
public abstract class AdEvent
{
    /// <summary>
    /// Taken from the thread that constructs the object, so event objects must be created on the
    /// main thread.
    /// </summary>
    private readonly int m_MainThread = Environment.CurrentManagedThreadId;

    protected void Raise(Action handlers)
    {
        if (Environment.CurrentManagedThreadId == m_MainThread)
            Run(handlers);
        else
            Loom.QueueOnMainThread(() => Run(handlers));
    }

    /// <summary>
    /// An exception is logged and stops here. It also ends that invocation, so handlers subscribed
    /// after the failing one are not run.
    /// </summary>
    private static void Run(Action handlers)
    {
        try
        {
            handlers();
        }
        catch (Exception e)
        {
            Log.Error(e);
        }
    }
}

public sealed class InitEvent : AdEvent
{
    public event Action<bool>? InitResult;

    public void OnInitResult(bool result) => Raise(() => InitResult?.Invoke(result));
}

public abstract class AdLoadEvent : AdEvent
{
    public event Action<string, bool>? LoadResult;

    public void OnLoadResult(string placeId, bool result) => Raise(() => LoadResult?.Invoke(placeId, result));
}

/// <summary>
/// Adds nothing but a type, so that a listener for one kind of advertisement cannot be passed where
/// the other is expected.
/// </summary>
public sealed class RewardVideoLoadEvent : AdLoadEvent;

public sealed class InterstitialLoadEvent : AdLoadEvent;

public sealed class InterstitialPlayEvent : AdEvent
{
    public event Action<string>? AdShow;

    public void OnAdShow(string placeId) => Raise(() => AdShow?.Invoke(placeId));
}

public sealed class RewardVideoPlayEvent : AdEvent
{
    public event Action<string>? PlayStart;
    public event Action<string>? PlayEnd;
    public event Action<string>? PlayFail;
    public event Action<string>? PlayClick;
    public event Action<string>? Close;
    public event Action<string>? Reward;

    public void OnReward(string placeId) => Raise(() => Reward?.Invoke(placeId));

    public void OnPlay(string placeId) => Raise(() => PlayStart?.Invoke(placeId));

    public void OnPlayEnd(string placeId) => Raise(() => PlayEnd?.Invoke(placeId));

    public void OnPlayFail(string placeId) => Raise(() => PlayFail?.Invoke(placeId));

    public void OnClose(string placeId) => Raise(() => Close?.Invoke(placeId));

    public void OnPlayClick(string placeId) => Raise(() => PlayClick?.Invoke(placeId));
}
