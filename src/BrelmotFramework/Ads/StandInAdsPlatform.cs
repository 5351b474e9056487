namespace BrelmotFramework.Ads;

/// <summary>The desktop's advertising network: a card that shows no advertisement, says so, and counts to three.</summary>
public sealed class StandInAdsPlatform : IAdsPlatform
{
    private StandInAdCard? m_Card;

    private bool IsShowing => m_Card is { IsDestroyed: false };

    public void Init(string appId, string appKey, InitEvent initEvent, Param? param) => initEvent.OnInitResult(true);

    public void LoadInterstitialAd(string placeId, InterstitialLoadEvent loadEvent, Param? param) =>
        Load(placeId, loadEvent);

    public void LoadRewardedVideoAd(string placeId, RewardVideoLoadEvent loadEvent, Param? param) =>
        Load(placeId, loadEvent);

    public void ShowInterstitialAd(string placeId, InterstitialPlayEvent playEvent, Param? param)
    {
        if (TryShow(_ => { }))
            playEvent.OnAdShow(placeId);
    }

    public void ShowRewardedVideoAd(string placeId, RewardVideoPlayEvent playEvent, Param? param)
    {
        if (TryShow(Ended))
            playEvent.OnPlay(placeId);

        void Ended(bool watched)
        {
            if (watched)
            {
                playEvent.OnPlayEnd(placeId);
                playEvent.OnReward(placeId);
            }

            playEvent.OnClose(placeId);
        }
    }

    // A request that is made while a card is open is a doubled press, and is ignored.
    private void Load(string placeId, AdLoadEvent loadEvent)
    {
        if (!IsShowing)
            loadEvent.OnLoadResult(placeId, true);
    }

    private bool TryShow(Action<bool> ended)
    {
        if (IsShowing)
            return false;

        m_Card = new StandInAdCard(ended);
        m_Card.Open(Stage.Current[Layer.Overlay]);
        return true;
    }
}
