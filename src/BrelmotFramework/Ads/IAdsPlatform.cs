namespace BrelmotFramework.Ads;

/// <summary>An advertising network. Results come only through the event objects, and may come from any thread.</summary>
public interface IAdsPlatform
{
    void Init(string appId, string appKey, InitEvent initEvent, Param? param);

    void LoadInterstitialAd(string placeId, InterstitialLoadEvent loadEvent, Param? param);

    void ShowInterstitialAd(string placeId, InterstitialPlayEvent playEvent, Param? param);

    void LoadRewardedVideoAd(string placeId, RewardVideoLoadEvent loadEvent, Param? param);

    void ShowRewardedVideoAd(string placeId, RewardVideoPlayEvent playEvent, Param? param);
}
