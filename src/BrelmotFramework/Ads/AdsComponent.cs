/*
 * Loads advertisements through the platform and turns its events into plain callbacks. Start
 * initialises the network; after that each request builds a load event and a play event, and a
 * successful load leads on to showing. Rewarded videos share Load, whose last argument decides
 * whether the video is shown at once or its play event is kept in m_PreloadedVideo for a later
 * call.
 */
using BrelmotFramework.Configuration;

namespace BrelmotFramework.Ads;

/// <summary>Offers rewarded videos, through whichever network it is given.</summary>
public sealed class AdsComponent(IAdsPlatform platform) : BrelmotFrameworkComponent
{
    private static readonly MarketPlatform[] s_InterstitialChannels =
    [
        MarketPlatform.Oppo,
        MarketPlatform.Vivo,
        MarketPlatform.C233,
        MarketPlatform.AndroidForeign,
    ];

    private RewardVideoPlayEvent? m_PreloadedVideo;

    private static MarketPlatform Channel => BuildConfiguration.Instance.MarketPlatform;

    private static AdConfig Config => AdConfig.Instance(Channel);

    public bool IsRewardVideoReady() => true;

    /// <summary>Answers once: true when the reward is earned, false when the video fails or is closed before that.</summary>
    public void ShowRewardVideo(Action<bool>? callBack) =>
        Load(callBack, (placeId, playEvent) => platform.ShowRewardedVideoAd(placeId, playEvent, null));

    /// <summary>Loads a video for <see cref="ShowRewardVideo_New"/> to show later.</summary>
    public void LoadRewardVideo(Action<bool>? callBack) =>
        Load(callBack, (_, playEvent) => m_PreloadedVideo = playEvent);

    public void ShowRewardVideo_New()
    {
        // Takes the event and empties the field in one step, so a loaded video is shown once; with
        // none loaded, the call does nothing.
        if (Interlocked.Exchange(ref m_PreloadedVideo, null) is { } playEvent)
            platform.ShowRewardedVideoAd(Config.RewardVideoId, playEvent, null);
    }

    /// <summary>Calls back once the advertisement shows. On a channel that allows none, nothing happens.</summary>
    /// <param name="isPlayerInfoAd">Such an advertisement is waived, and the call answered at once.</param>
    public void ShowInterstitial(Action? callBack, bool isPlayerInfoAd = false)
    {
        // Tested before the channel, so a waived advertisement is answered even where
        // interstitials are not allowed.
        if (isPlayerInfoAd)
        {
            Log.Info("免播一次广告");
            callBack?.Invoke();
        }
        else if (s_InterstitialChannels.Contains(Channel))
        {
            LoadAndShowInterstitial(callBack);
        }
    }

    protected override void Start()
    {
        Log.Info("BeginToInitAds");
        var param = new Param();
        param.SetPara("setLogDebug", true);
        // The app id depends on the channel, while the key is shared by them all.
        platform.Init(Config.AppId, ServiceSettings.Instance.AdKey, new InitEvent(), param);
    }

    private void Load(Action<bool>? callBack, Action<string, RewardVideoPlayEvent> loaded)
    {
        // Handlers are attached before the platform is called, as it may report during the call
        // itself.
        var playEvent = new RewardVideoPlayEvent();
        playEvent.Reward += _ => Answer(true);
        playEvent.PlayFail += _ => Answer(false);
        playEvent.Close += _ => Log.Info("关闭视频！");
        playEvent.Close += _ => Answer(false);

        var loadEvent = new RewardVideoLoadEvent();
        loadEvent.LoadResult += (placeId, isLoaded) =>
        {
            // No play event will follow a failed load, so the caller has to be answered here.
            if (!isLoaded)
            {
                Answer(false);
                return;
            }

            Log.Info("激励视频加载成功！");
            loaded(placeId, playEvent);
        };
        platform.LoadRewardedVideoAd(Config.RewardVideoId, loadEvent, null);

        // Swaps the callback for null before calling it, so only the first outcome counts: after a
        // reward, the Close that follows finds null and its false is dropped. A null callback from
        // the caller is harmless too.
        void Answer(bool rewarded) => Interlocked.Exchange(ref callBack, null)?.Invoke(rewarded);
    }

    private void LoadAndShowInterstitial(Action? callBack)
    {
        var playEvent = new InterstitialPlayEvent();
        playEvent.AdShow += _ => Log.Info("插屏广告播放成功");
        // The callback hangs on AdShow alone, so a load that fails ends without calling it.
        playEvent.AdShow += _ => callBack?.Invoke();

        var loadEvent = new InterstitialLoadEvent();
        loadEvent.LoadResult += (placeId, isLoaded) =>
        {
            if (!isLoaded)
                return;
            Log.Info("插屏广告加载成功");
            platform.ShowInterstitialAd(placeId, playEvent, null);
        };
        platform.LoadInterstitialAd(Config.InterstitialId, loadEvent, null);
    }
}
