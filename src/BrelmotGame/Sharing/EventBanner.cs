namespace BrelmotGame.Sharing;

/// <summary>
/// Sharing while a dialog is open: the reward for it, and the strip with the game's name and seal that a shared picture
/// shows over the top of the screen. Each dialog has its own <see cref="SharePill"/> that asks for it.
/// </summary>
public sealed class EventBanner : Widget
{
    private const float StripHeight = 150;

    private readonly ShareReward m_Reward = new();

    public EventBanner()
    {
        (Height, AlignY, Visible, IgnoresInput) = (StripHeight, Align.Start, false, true);
        Add(ShareScreenBanner());
    }

    /// <summary>Whether the jade marker says that today's reward is still to be had.</summary>
    public bool OffersJade { get; private set; }

    protected override void Start() =>
        StartRoutine(
            Utility.NetworkDateTime.Get(
                (answered, time) =>
                {
                    if (answered)
                        m_Reward.Check(time);
                    OffersJade = m_Reward.IsPending;
                }
            )
        );

    public void Share()
    {
        // The picture is taken within the call.
        Visible = true;
        ShareHelper.ShareScreenCapture(T("来体验砚澜旧纪"), GrantReward);
        Visible = false;
        Device.HapticFeedback.UIImpactFeedback(IOSFeedback.Success);
        Game.Audio.PlayUISound(AudioEnum.Option);
    }

    /// <summary>What a shared picture shows at the top: the game's name and its seal.</summary>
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

    private void GrantReward()
    {
        if (!m_Reward.TryClaim())
            return;

        OffersJade = false;
        DialogStylePrefab
            .Dialog(DialogType.OptionDestroy, DialogStyle.Item, AnimType.Scale)
            .AddLast()
            .SetTitle(T("恭喜获得"))
            .AddImageAfterTitle("UI/Jade")
            .AddText(T("你获得了{0}个玉佩", ShareReward.Jade))
            .AddOption(T("确定"));
    }
}
