namespace BrelmotGame.Shell;

public abstract partial class PanelControl
{
    /// <summary>How much of the main screen's header stays in view above an ordinary panel.</summary>
    public const float HeaderHeight = 135;

    private static OrderedDictionary<Type, PanelControl> Panels =>
        Stage.Current.Shared<OrderedDictionary<Type, PanelControl>>();

    /// <summary>Hands over the one <typeparamref name="T"/>, parked below the screen if it had to be made.</summary>
    public static void GetPanelAsync<T>(Action<T>? callback = null)
        where T : PanelControl, new() => Load(callback, PanelType.GetPanelAsync);

    public static void GetOtherPanelAsync<T>(Action<T>? callback = null)
        where T : PanelControl, new() => Load(callback, PanelType.GetOtherPanelAsync);

    public static void GetFullPanelAsync<T>(Action<T>? callback = null)
        where T : PanelControl, new() => Load(callback, PanelType.GetFullPanelAsync);

    /// <summary>Shows a panel over the main screen, which fades out behind it.</summary>
    public static void Open<T>(Action<T>? callback = null, PanelType panelType = PanelType.GetPanelAsync)
        where T : PanelControl, new() =>
        Load<T>(
            panel =>
            {
                panel.ShowPanel();
                MainCanvasPanel.Instance.HideMain();
                callback?.Invoke(panel);
            },
            panelType
        );

    /// <summary>Shows a panel in place of another, which it remembers. The callback runs after <see cref="OnShow"/>.</summary>
    public static void SwitchPanel<T>(
        PanelControl lastPanel,
        Action<T>? callback = null,
        PanelType panelType = PanelType.GetPanelAsync
    )
        where T : PanelControl, new() =>
        Load<T>(
            panel =>
            {
                panel.LastPanel = lastPanel;
                panel.ShowPanel();
                lastPanel.HidePanel();
                callback?.Invoke(panel);
            },
            panelType
        );

    /// <summary>Shows a panel in place of whichever one is up, so that no two stay open; with none up, over the main screen.</summary>
    public static void SwitchFromOpen<T>(Action<T>? callback = null)
        where T : PanelControl, new()
    {
        if (GetActivePanel().Find(panel => panel.IsOpen && panel is not T) is { } from)
            SwitchPanel(from, callback);
        else
            Open(callback);
    }

    public static void HideAllPanel()
    {
        foreach (var panel in Panels.Values.ToArray())
        {
            panel.HidePanel();
            panel.ResetPanel();
        }
        MainCanvasPanel.Instance.ShowMain();
    }

    public static void ReturnMain() => HideAllPanel();

    public static void DestroyAllPanel()
    {
        foreach (var panel in Panels.Values.ToArray())
            panel.Destroy();
        Panels.Clear();
    }

    /// <summary>The panels that are not hidden, parked and leaving ones included; see also <see cref="IsOpen"/>.</summary>
    public static List<PanelControl> GetActivePanel() => [.. Panels.Values.Where(panel => panel.Visible)];

    public static bool ExistPanelActive<T>()
        where T : PanelControl => Registered<T>() is { Visible: true };

    public static bool SetAsLastSibling<T>()
        where T : PanelControl
    {
        Registered<T>()?.SetAsLastSibling();
        return Registered<T>() != null;
    }

    /// <summary>Runs an action on the one <typeparamref name="T"/> if it has been made.</summary>
    public static void Invoke<T>(Action<T>? action)
        where T : PanelControl
    {
        if (Registered<T>() is { } panel)
            action?.Invoke(panel);
    }

    public static T? Registered<T>()
        where T : PanelControl => Panels.GetValueOrDefault(typeof(T)) is T { IsDestroyed: false } panel ? panel : null;

    private static void Load<T>(Action<T>? callback, PanelType panelType)
        where T : PanelControl, new()
    {
        if (!Enum.IsDefined(panelType))
            throw new ArgumentOutOfRangeException(nameof(panelType));
        if ((Registered<T>() ?? Register(new T(), panelType == PanelType.GetFullPanelAsync)) is { } panel)
            callback?.Invoke(panel);
    }

    /// <summary>Builds and parks a new panel. One whose build fails is logged and not kept.</summary>
    private static T? Register<T>(T panel, bool isFull)
        where T : PanelControl
    {
        panel.IsFullPanel = isFull;
        panel.BlocksInput = true;
        panel.Margin = (0, isFull ? 0 : HeaderHeight, 0, 0);
        panel.Offset = Anim.Parked;
        try
        {
            panel.Add(panel.Build());
        }
        catch (Exception exception)
        {
            Stage.Current.Log(exception);
            return null;
        }
        Panels[typeof(T)] = panel;
        Stage.Current[isFull ? Layer.FullScreenPanels : Layer.Panels].Add(panel);
        panel.OnActivated();
        return panel;
    }
}
