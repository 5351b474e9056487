namespace BrelmotGame.Events.Dialogs;

/// <summary>
/// Holds the dialogs on screen. While it holds anything, queued or not, a half-dark backdrop lies beneath and
/// swallows all input meant for the screen below.
/// </summary>
public sealed class DialogContainer : Widget
{
    private const float FadeSeconds = 0.3f;

    private readonly Widget m_Backdrop = new() { Background = Theme.Backdrop, Opacity = 0 };
    private readonly Stack m_Dialogs = [];

    public DialogContainer()
    {
        AddOwn(m_Backdrop);
        AddOwn(m_Dialogs);
    }

    /// <summary>Whether the backdrop is up or on its way up.</summary>
    public bool IsDimmed => m_Backdrop.BlocksInput;

    protected override Widget Slot => m_Dialogs;

    protected override void Awake()
    {
        Dialog.Instance.Showing += Show;
        // At once, or a second click within the frame would open the same offer twice.
        Dialog.Instance.Queuing += () => Dim(true);
        // At once too, so that a press in the same round as the closing key reaches the screen beneath.
        Dialog.Instance.Advanced += Follow;
    }

    protected override void Update() => Follow();

    // The queue counts too, or the backdrop would flicker in the frame between two dialogs. A view whose dialog has
    // closed is on its way out, though it may not have left the tree yet.
    private void Follow() =>
        Dim(m_Dialogs.Children.Any(view => view is not DialogView { DialogObj.IsClosed: true }) || Dialog.Queue.Any());

    private void Dim(bool isWanted)
    {
        if (isWanted == IsDimmed)
            return;
        m_Backdrop.BlocksInput = isWanted;
        m_Backdrop.StopTweens();
        m_Backdrop.FadeTo(isWanted ? 1 : 0, FadeSeconds).SetClock(TweenClock.Ticker);
    }

    private void Show(DialogObj dialog)
    {
        var view = m_Dialogs.OfType<DialogView>().FirstOrDefault(shown => shown.DialogObj == dialog);
        if (view is null)
            Add(view = new DialogView(dialog));
        view.Enter();
    }
}
