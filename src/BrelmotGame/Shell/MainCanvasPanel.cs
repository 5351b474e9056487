namespace BrelmotGame.Shell;

/// <summary>The permanent screen on which a life is played. Panels slide over it; it only fades.</summary>
public sealed partial class MainCanvasPanel : MonoSingleton<MainCanvasPanel>
{
    private const float FadeSeconds = 0.3f;

    private readonly PlayerHeader m_Header;
    private readonly StatGrid m_Stats = new();
    private readonly LifeButtons m_Buttons;

    private MainCanvasPanel()
    {
        m_Header = new PlayerHeader(this);
        m_Buttons = new LifeButtons(this);
        MainPanel = new Column
        {
            new Card(framed: true) { new HistoryView().Growing() }
                .Growing()
                .Margined((Theme.Margin, 0)),
            m_Stats.Margined((52, 30, 52, 0)),
            m_Buttons,
        }.Margined((0, PlayerHeader.FullHeight, 0, 0));
        MainPanelGraphic = new Stack { Visible = false }.Holding(MainPanel, m_Header);
    }

    /// <summary>Everything below the header.</summary>
    public Widget MainPanel { get; }

    /// <summary>
    /// The whole screen, hidden until there is a life to show. A feature that takes the screen over sets its
    /// <see cref="Widget.IgnoresInput"/>.
    /// </summary>
    public Widget MainPanelGraphic { get; }

    public Button NextYearBtn => m_Buttons.NextYear;

    /// <summary>Raised while the results of a successful career task run, so that their money counts as job pay.</summary>
    public bool isJobMoney
    {
        get => HasPlayer && Player.MyInfluence.IsJobPay;
        set => Player.MyInfluence.IsJobPay = value;
    }

    private static bool HasPlayer => Life.HasInstance() && Life.Instance.HasPlayer;

    private static Person Player => Life.Instance.Self;

    /// <summary>Goes on with a life that was loaded in place of another.</summary>
    public void Resume()
    {
        EventTimeline.TakeUp();
        InitAction();
        ShowStart();
    }

    /// <summary>Fills the screen and its log from a life that has just been loaded.</summary>
    public void ShowStart()
    {
        if (!HasPlayer)
            return;
        ShowSliderProDescribe();
        RefreshPersonPlayerInfo();
        HistoryRecord.Clear();
        Life.Instance.Records.ForEach(HistoryRecord.AddHistoryDescribe);
        Life.Instance.SwitchLifeStatus(Player.LifeStatus);
    }

    /// <summary>Makes the screen, and the life's talents, the listeners of the player's values.</summary>
    public void InitAction()
    {
        if (!HasPlayer)
            return;
        MainPanelGraphic.Visible = true;
        Player.Money.Changed = RefreshPersonPlayerInfo;
        Player.Backpack.OnChanged = RefreshBackpackTip;
        TalentHooks.Bind(Life.Instance, ShowSliderProDescribe);
    }

    public void ShowSliderProDescribe()
    {
        if (HasPlayer)
            m_Stats.Show(Player);
    }

    public void ChangeAgeDescribe()
    {
        if (HasPlayer)
            m_Header.ShowStanding(Player);
    }

    public void RefreshPersonPlayerInfo()
    {
        if (!HasPlayer)
            return;
        m_Header.Show(Player);
        RefreshBackpackTip();
    }

    public void RefreshBackpackTip() =>
        m_Header.BackpackTip.Show(Player.Backpack.ItemSlots.Count, Player.Backpack.MaxSlotCount);

    public void RefreshTaskTip() =>
        m_Header.Task.Icon.Sprite = SerializableSaveData.Instance.TasksNeedAttention ? "UI/TaskOnComplete" : "UI/Task";

    /// <summary>Follows a change of language.</summary>
    public void Refresh() => m_Stats.Localize();

    public void HideMain() => FadeTo(0);

    public void ShowMain() => FadeTo(1);

    public void SwitchToNormalStatus() => m_Buttons.Switch(inPrison: false, isDead: false);

    public void SwitchToPrisonStatus() => m_Buttons.Switch(inPrison: true, isDead: false);

    public void SwitchToDeathStatus() => m_Buttons.Switch(inPrison: false, isDead: true);

    /// <summary>Sets the status button's caption, which is already translated.</summary>
    public void ShowStatusDes(string msg) => m_Buttons.Status.Caption.Text = msg;

    public void GrowUp()
    {
        if (!HasPlayer || Player.LifeStatus == LifeStatus.Death)
            return;
        EventTimeline.GrowUp();
        ChangeAgeDescribe();
    }

    protected override void Awake()
    {
        Stage.Current[Layer.Main].Add(new Stack { new Landscape(withSky: true), MainPanelGraphic });
        ShowStart();
        InitAction();
    }

    protected override void Start()
    {
        if (!SerializableSaveData.HasInstance())
            return;
        SerializableSaveData.Instance.CheckTaskRefreshTime();
        RefreshTaskTip();
    }

    private void FadeTo(float opacity)
    {
        StopTweens();
        MainPanel.IgnoresInput = opacity == 0;
        Tween
            .To(this, MainPanel.Opacity, opacity, FadeSeconds, now => MainPanel.Opacity = m_Header.Openness = now)
            .SetEase(Ease.Linear);
    }
}
