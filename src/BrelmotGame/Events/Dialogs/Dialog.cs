namespace BrelmotGame.Events.Dialogs;

/// <summary>
/// The dialog queue: shows the game's dialogs one at a time, however many a single step creates.
/// Features add their own stock dialogs to this class in partial files.
/// </summary>
public sealed partial class Dialog : MonoSingleton<Dialog>
{
    private readonly LinkedList<DialogObj> m_List = [];
    private readonly Dictionary<int, List<DialogObj>> m_Groups = [];
    private DialogObj? m_Shown;

    /// <summary>Raised when a dialog's turn comes, and again when one that covered it has closed.</summary>
    public event Action<DialogObj>? Showing;

    /// <summary>Raised once the dialog on screen has changed, to another or to none.</summary>
    public event Action? Advanced;

    /// <summary>Raised as a dialog is given its place in the queue.</summary>
    public event Action? Queuing;

    /// <summary>The open dialogs in their order; the first is on screen or about to be.</summary>
    public static IEnumerable<DialogObj> Queue => Instance.m_List.Where(dialog => !dialog.IsClosed);

    /// <summary>The dialog last shown, while it is open.</summary>
    public static DialogObj? Current => Instance.m_Shown is { IsClosed: false } shown ? shown : null;

    public static void AddLast(DialogObj dialog) => Instance.MakeRoomFor(dialog).AddLast(dialog);

    public static void AddFirst(DialogObj dialog) => Instance.MakeRoomFor(dialog).AddFirst(dialog);

    public static void AddAfter(DialogObj? existing, DialogObj dialog)
    {
        var list = Instance.MakeRoomFor(dialog);
        if (existing is not null && list.Find(existing) is { } node)
            list.AddAfter(node, dialog);
        else
            list.AddLast(dialog);
    }

    public static void DestroyCurrent() => Current?.Close();

    public static void ClearAllDialog()
    {
        var queued = Instance.m_List.ToList();
        Instance.m_List.Clear();
        queued.ForEach(dialog => dialog.Close());
    }

    /// <summary>
    /// Registers a dialog in its owner's group, so that the owner can withdraw them all together. A dialog leaves its
    /// group as it closes, so that a group whose dialogs were all answered does not keep them, nor what their options
    /// hold, for the rest of the game.
    /// </summary>
    public static void AddDialogObjReference(int key, DialogObj dialog)
    {
        if (dialog.IsClosed)
            return;
        var queue = Instance;
        if (!queue.m_Groups.TryGetValue(key, out var group))
            queue.m_Groups[key] = group = [];
        group.Add(dialog);
        dialog.Closed += () => queue.Forget(key, dialog);
    }

    public static void DestroyAllDialogObjReference(int key)
    {
        if (!Instance.m_Groups.Remove(key, out var group))
            return;
        group.Reverse();
        group.ForEach(dialog => dialog.Close());
    }

    private void Forget(int key, DialogObj dialog)
    {
        if (m_Groups.TryGetValue(key, out var group) && group.Remove(dialog) && group.Count == 0)
            m_Groups.Remove(key);
    }

    protected override void Update() => Advance();

    /// <summary>
    /// Does what a press on a dialog does, and then puts the head of the queue on screen at once rather than at the next
    /// frame: a window hands over a frame's input in one round, so a press that follows the closing key must find the next
    /// dialog there, or the screen beneath, and not a backdrop with nothing on it. The next dialog covers the screen at
    /// once but takes that press only once it has been seen (<see cref="DialogView"/>). The press closes its dialog and runs
    /// its callback first, so that what the callback puts at the front of the queue comes before what was waiting.
    /// </summary>
    public static void Press(Action press)
    {
        press();
        Instance.Advance();
    }

    private void Advance()
    {
        while (m_List.First is { Value.IsClosed: true })
            m_List.RemoveFirst();
        var head = m_List.First?.Value;
        if (head == m_Shown)
            return;
        m_Shown = head;
        if (head is not null)
            Showing?.Invoke(head);
        Advanced?.Invoke();
    }

    private LinkedList<DialogObj> MakeRoomFor(DialogObj dialog)
    {
        Queuing?.Invoke();
        m_List.Remove(dialog);
        return m_List;
    }
}
