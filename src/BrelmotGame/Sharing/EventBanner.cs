namespace BrelmotGame.Sharing;

/// <summary>
/// The share button that rises into a strip of its own at the foot of the screen while a dialog is open, below the
/// dialog and clear of the header's buttons; over a screen shown as a dialog it comes down into that screen's title bar.
/// A shared picture shows the game's name across the top in its place.
/// </summary>
public sealed class EventBanner : Widget
{
    private const float StripHeight = 150;
    private const float SlideSeconds = 0.3f;

    private readonly ShareReward m_Reward = new();
    private readonly Picture m_Jade = new("Kit/Jade", 52) { Visible = false };
    private readonly Button m_Function;
    private readonly Widget m_Strip;
    private readonly Widget m_ShareScreenBanner = ShareScreenBanner();
    private bool m_IsDown;

    public EventBanner()
    {
        m_Function = new Button(Share)
        {
            new Row(gap: 10)
            {
                new Picture("Framework/Share", 56),
                StaticLocalizer.Bind(Theme.Body(""), Source("分享")),
                m_Jade,
            },
        };
        (m_Function.Height, m_Function.Padding, m_Function.Margin) = (Theme.Target, (30, 0), (Theme.Margin, 0));
        (m_Function.Background, m_Function.BorderColor, m_Function.CornerRadius) = (
            Theme.Card,
            Theme.Gold,
            Theme.Target / 2
        );
        m_Strip = new Stack { m_Function.Aligned(Align.End, Align.Center) }.With(strip =>
            (strip.Height, strip.AlignY, strip.Offset) = (StripHeight, Align.End, new Vector2(0, StripHeight))
        );
        (m_ShareScreenBanner.Height, m_ShareScreenBanner.AlignY) = (StripHeight, Align.Start);
        AddRange([m_Strip, m_ShareScreenBanner]);
        m_Function.Visible = m_ShareScreenBanner.Visible = false;
    }

    /// <summary>Whether the jade marker says that today's reward is still to be had.</summary>
    public bool OffersJade => m_Jade.Visible;

    protected override void Start() =>
        StartRoutine(
            Utility.NetworkDateTime.Get(
                (answered, time) =>
                {
                    if (answered)
                        m_Reward.Check(time);
                    m_Jade.Visible = m_Reward.IsPending;
                }
            )
        );

    protected override void Update()
    {
        if (Dialog.Queue.Any() == m_IsDown)
            return;

        m_IsDown = !m_IsDown;
        if (m_IsDown)
        {
            // A screen shown as a dialog has a title bar of its own, whose right end is free.
            var inTitleBar = HasTitleBar(Dialog.Queue.First());
            (m_Strip.AlignY, m_Function.AlignX) = inTitleBar ? (Align.Start, Align.End) : (Align.End, Align.Center);
            m_Strip.Offset = Hidden;
        }
        m_Function.Visible = true;
        m_Strip.StopTweens();
        m_Strip
            .MoveTo(m_IsDown ? Vector2.Zero : Hidden, SlideSeconds)
            .SetClock(TweenClock.Ticker)
            .OnComplete(() => m_Function.Visible = m_IsDown);
    }

    private Vector2 Hidden => new(0, m_Strip.AlignY == Align.Start ? -StripHeight : StripHeight);

    private static bool HasTitleBar(DialogObj dialog) =>
        dialog.Body is { } body && (body is Screen || body.Children.FirstOrDefault() is Screen);

    /// <summary>What a shared picture shows over the header: the game's name and its seal.</summary>
    private static Widget ShareScreenBanner() =>
        new Row(Theme.Gap, Align.Center)
        {
            Game.MarketPlatform == MarketPlatform.AndroidForeign ? null : new Picture("Framework/Seal", 104),
            new Column
            {
                StaticLocalizer.Bind(Theme.Title(""), Source("砚澜旧纪")),
                StaticLocalizer.Bind(Theme.Caption(""), Source("一岁一程，写就一生")),
            },
        }.With(row => row.Background = Theme.Paper);

    private void Share()
    {
        // The picture is taken within the call.
        (m_Function.Visible, m_ShareScreenBanner.Visible) = (false, true);
        ShareHelper.ShareScreenCapture(T("来体验砚澜旧纪"), GrantReward);
        (m_Function.Visible, m_ShareScreenBanner.Visible) = (true, false);
        Device.HapticFeedback.UIImpactFeedback(IOSFeedback.Success);
        Game.Audio.PlayUISound(AudioEnum.Option);
    }

    private void GrantReward()
    {
        if (!m_Reward.TryClaim())
            return;

        m_Jade.Visible = false;
        DialogStylePrefab
            .Dialog(DialogType.OptionDestroy, DialogStyle.Item, AnimType.Scale)
            .AddLast()
            .SetTitle(T("恭喜获得"))
            .AddImageAfterTitle("UI/Jade")
            .AddText(T("你获得了{0}个玉佩", ShareReward.Jade))
            .AddOption(T("确定"));
    }
}
