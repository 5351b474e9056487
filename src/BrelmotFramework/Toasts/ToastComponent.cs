namespace BrelmotFramework.Toasts;

/// <summary>Short messages that rise and vanish by themselves, and the indicator shown while a request runs.</summary>
public sealed class ToastComponent : BrelmotFrameworkComponent
{
    private readonly OrderedDictionary<string, ToastView> m_Toasts = [];
    private RoutineHandle? m_WaitingCoroutine;

    /// <summary>Lies above every layer of the game.</summary>
    public Stack Layer { get; } = [];

    public Widget Waiting { get; } = new WaitingIndicator { Visible = false };

    /// <summary>The texts on screen, oldest first.</summary>
    public IEnumerable<string> Texts => m_Toasts.Keys;

    /// <summary>Shows a text that is already translated, unless the same one is on screen.</summary>
    public void MakeText(string text)
    {
        if (m_Toasts.ContainsKey(text))
            return;

        var toast = new ToastView(text, m_Toasts.Values.LastOrDefault());
        toast.Destroyed += () => m_Toasts.Remove(text);
        m_Toasts.Add(text, toast);
        Layer.Add(toast);
    }

    /// <summary>Shows the indicator for some seconds of real time. An earlier call's time runs on, and hides it too.</summary>
    public void StartWaiting(float time)
    {
        Waiting.Visible = true;
        m_WaitingCoroutine = After(Wait.RealSeconds(time), () => Waiting.Visible = false);
    }

    public void StopWaiting()
    {
        m_WaitingCoroutine?.Stop();
        Waiting.Visible = false;
    }

    protected override void Awake()
    {
        base.Awake();
        Layer.Add(Waiting);
        Stage.Current.Root.Add(Layer);
    }
}
