namespace BrelmotGame.Shell;

/// <summary>
/// The base of every feature screen. There is one instance of each class, built once and then slid in and out, so
/// whatever depends on the life is filled in by <see cref="OnShow"/>.
/// </summary>
public abstract partial class PanelControl : Widget
{
    public bool IsFullPanel { get; private set; }

    /// <summary>For a panel whose opener runs a set-up of its own once.</summary>
    public bool IsInit { get; set; }

    /// <summary>Whether it is shown or sliding in, as against parked, sliding out or hidden.</summary>
    public bool IsOpen { get; private set; }

    /// <summary>Runs every time the panel is shown, before it slides in.</summary>
    public Action? OnShow { get; set; }

    /// <summary>The panel that this one was opened from.</summary>
    public PanelControl? LastPanel { get; set; }

    /// <summary>The way into the ghost market, on a venue that offers one; it lasts until the panel is next shown.</summary>
    public Widget? BlackMarketItem { get; set; }

    protected static Person Player => Life.Instance.Self;

    public virtual void ShowPanel(Action? onComplete = null)
    {
        var wasHidden = !Visible;
        (IsOpen, IgnoresInput) = (true, false);
        Anim.ShowPanel(this, onComplete);
        if (wasHidden)
            OnActivated();
        SetAsLastSibling();
        OnShow?.Invoke();
    }

    public void HidePanel()
    {
        // The second click of a double click must not land on a screen that is leaving.
        (IsOpen, IgnoresInput) = (false, true);
        if (Visible)
            Anim.HidePanel(this);
    }

    public virtual void ResetPanel() => LastPanel = null;

    /// <summary>What the back button does: closes the panel and shows the one it came from, or else the main screen.</summary>
    public virtual void Return()
    {
        Leave();
        if (LastPanel is { IsDestroyed: false } last)
            last.ShowPanel();
        else
            ReturnMain();
    }

    /// <summary>A venue overrides this to add the ghost market's entry and keep it in <see cref="BlackMarketItem"/>.</summary>
    public virtual void GenerateBlackMarketItem(Action<Widget> clickCallback) { }

    public void SetAsLastSibling() => BringToFront();

    /// <summary>Makes the screen. It runs once, before the panel is first handed to anyone.</summary>
    protected abstract Widget Build();

    /// <summary>Runs when the panel is made, and before <see cref="OnShow"/> each time it comes back from hiding.</summary>
    protected virtual void OnActivated()
    {
        BlackMarketItem?.Destroy();
        BlackMarketItem = null;
    }

    /// <summary>Slides away with the closing sound, for a <see cref="Return"/> that goes somewhere of its own.</summary>
    protected void Leave()
    {
        Game.Audio.PlayUISound(AudioEnum.HidePanel);
        HidePanel();
    }

    /// <summary>For a <see cref="Return"/> that, with nowhere to go back to, opens a panel instead of the main screen.</summary>
    protected void ReturnOrOpen<T>(Action<T>? callback = null)
        where T : PanelControl, new()
    {
        Leave();
        if (LastPanel is { IsDestroyed: false } last)
            last.ShowPanel();
        else
            Open(callback);
    }

    /// <summary>Goes on to another panel, whose back button will return here.</summary>
    protected void SwitchTo<T>(Action<T>? callback = null, PanelType panelType = PanelType.GetPanelAsync)
        where T : PanelControl, new() => SwitchPanel(this, callback, panelType);
}
