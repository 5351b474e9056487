using BrelmotFramework.Network.Local;

namespace BrelmotFramework.Network;

/// <summary>The one way out for requests. None holds up a frame; each is answered once, later, on the main thread.</summary>
public sealed class Transport
{
    private const string RoutineKey = nameof(Transport);

    private readonly LocalServer m_Local = new(LocalFolder, () => Clock.Now.ToUniversalTime());

    public static Transport Current => Stage.Current.Shared<Transport>();

    /// <summary>Where the servers inside the game keep what they are sent.</summary>
    public static string LocalFolder => Path.Combine(Stage.Current.Host.DataFolder, "LocalServer");

    /// <summary>Shorter than the screens' waiting indicators, so that they hear of a failure while they still wait.</summary>
    public TimeSpan Timeout { get; set; } = TimeSpan.FromSeconds(15);

    /// <returns>Something to wait for: it ends once <paramref name="completed"/> has run.</returns>
    public RoutineHandle Send(WebRequest request, Action<WebReply>? completed = null) =>
        Utility.Routine.Run(RoutineKey, Exchange(request, completed));

    private IEnumerable<Wait> Exchange(WebRequest request, Action<WebReply>? completed)
    {
        var reply = LocalServer.Owns(request.Url)
            ? Task.FromResult(m_Local.Answer(request))
            : Task.Run(() => HttpSender.SendAsync(request, Timeout));
        yield return Wait.Until(() => reply.IsCompleted);
        completed?.Invoke(reply.Result);
    }
}
