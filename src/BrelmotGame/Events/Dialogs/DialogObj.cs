namespace BrelmotGame.Events.Dialogs;

/// <summary>
/// One dialog as plain data: made by <see cref="DialogStylePrefab"/>, filled by <see cref="DialogObjExtensions"/>,
/// queued in <see cref="Dialog"/> and drawn by a <see cref="DialogView"/> when its turn comes.
/// </summary>
public sealed class DialogObj : DialogPart
{
    private readonly List<DialogPart> m_AfterTitle = [];
    private readonly List<DialogPart> m_Content = [];
    private readonly List<DialogOption> m_Options = [];

    internal DialogObj(DialogType type, DialogStyle style, AnimType anim, Widget? body = null)
    {
        if (!Enum.IsDefined(style))
            throw new ArgumentOutOfRangeException(nameof(style));
        (DialogType, DialogStyle, AnimType, Body) = (type, style, anim, body);
        if (body is null)
            return;
        body.Destroyed += Close;
        Closed += body.Destroy;
    }

    /// <summary>Raised once, however the dialog is closed.</summary>
    public event Action? Closed;

    public DialogType DialogType { get; }
    public DialogStyle DialogStyle { get; }
    public AnimType AnimType { get; }

    /// <summary>A screen's own widget that is shown in place of the frame, or null for an ordinary dialog.</summary>
    public Widget? Body { get; }

    public string Header
    {
        get;
        set => Set(ref field, value);
    } = "";
    public Sprite? HeaderIcon
    {
        get;
        set => Set(ref field, value);
    }
    public string Title
    {
        get;
        set => Set(ref field, value);
    } = "";

    /// <summary>The pictures between the title and the content.</summary>
    public IReadOnlyList<DialogPart> AfterTitle => m_AfterTitle;
    public IReadOnlyList<DialogPart> Content => m_Content;
    public IReadOnlyList<DialogOption> Options => m_Options;
    public IEnumerable<string> Texts => m_Content.OfType<TextPart>().Select(part => part.Text);
    public bool HasAds => m_Options.Exists(option => option.IsAd);
    public bool IsClosed { get; private set; }

    /// <summary>Runs right after a tap has closed a tap-anywhere dialog.</summary>
    public Action? CustomAction { get; set; }

    /// <summary>Takes the dialog off the screen, or out of the queue if its turn has not come.</summary>
    public void Close()
    {
        if (IsClosed)
            return;
        IsClosed = true;
        Closed?.Invoke();
    }

    /// <summary>What a tap does to a tap-anywhere dialog.</summary>
    public void Tap()
    {
        if (IsClosed || DialogType != DialogType.AnywhereDestroy)
            return;
        Dialog.Press(() =>
        {
            Close();
            CustomAction?.Invoke();
        });
    }

    public void DisableAllOptions() => m_Options.ForEach(option => option.Interactable = false);

    /// <summary>Moves each option in turn to a random place.</summary>
    public void ShuffleOptions()
    {
        foreach (var option in m_Options.ToArray())
        {
            m_Options.Remove(option);
            m_Options.Insert(Utility.Random.GetRandom(m_Options.Count + 1), option);
        }
        NotifyChanged();
    }

    internal DialogObj Add(DialogPart part)
    {
        if (part is DialogOption option)
            m_Options.Add(option);
        else
            m_Content.Add(part);
        NotifyChanged();
        return this;
    }

    internal DialogObj AddAfterTitle(DialogPart part)
    {
        m_AfterTitle.Insert(0, part);
        NotifyChanged();
        return this;
    }
}
