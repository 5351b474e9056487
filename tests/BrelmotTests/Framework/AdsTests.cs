using BrelmotFramework.Ads;

namespace BrelmotTests.Framework;

public sealed class AdsTests : IDisposable
{
    private readonly ServiceRig m_Rig = new();
    private readonly List<bool> m_Answers = [];

    public void Dispose() => m_Rig.Dispose();

    [Fact]
    public void Sitting_through_the_card_rewards_once_even_while_paused_and_pressed_twice()
    {
        var ads = m_Rig.Stage.Add(new AdsComponent(new StandInAdsPlatform()));
        // With game time stopped, the card can only finish if it counts real time.
        Clock.Scale = 0;

        ads.ShowRewardVideo(m_Answers.Add);
        // The second request comes while the first is still open and must add no answer of its
        // own.
        ads.ShowRewardVideo(m_Answers.Add);
        m_Rig.Wait(2.9f);
        Assert.Empty(m_Answers);
        m_Rig.Wait(5);

        Assert.Equal([true], m_Answers);
    }

    [Fact]
    public void Closing_the_card_early_answers_false_and_nothing_more()
    {
        m_Rig.Stage.Add(new AdsComponent(new StandInAdsPlatform())).ShowRewardVideo(m_Answers.Add);

        m_Rig.Tap("放弃奖励");
        m_Rig.Wait(5);

        Assert.Equal([false], m_Answers);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_network_that_fails_on_another_thread_is_answered_once_on_the_main_one(bool loads)
    {
        m_Rig.Stage.Add(new AdsComponent(new FailingNetwork(loads))).ShowRewardVideo(m_Answers.Add);
        // The network has already replied from its own thread, but the answer must wait for a
        // frame on the main one.
        Assert.Empty(m_Answers);

        m_Rig.Wait(1);

        Assert.Equal([false], m_Answers);
    }

    /// <summary>
    /// Fails at one of two stages: with loads false the load itself fails, with loads true the load
    /// succeeds and playing then fails.
    /// </summary>
    private sealed class FailingNetwork(bool loads) : IAdsPlatform
    {
        public void Init(string appId, string appKey, InitEvent initEvent, Param? param) { }

        public void LoadInterstitialAd(string placeId, InterstitialLoadEvent loadEvent, Param? param) { }

        public void ShowInterstitialAd(string placeId, InterstitialPlayEvent playEvent, Param? param) { }

        public void LoadRewardedVideoAd(string placeId, RewardVideoLoadEvent loadEvent, Param? param)
        {
            var network = new Thread(() => loadEvent.OnLoadResult(placeId, loads));
            network.Start();
            // Waiting for the thread makes the reply arrive before this method returns, so the
            // test does not depend on timing.
            network.Join();
        }

        public void ShowRewardedVideoAd(string placeId, RewardVideoPlayEvent playEvent, Param? param)
        {
            // A failure and a close are two events for one showing, and together they must give
            // one answer.
            playEvent.OnPlayFail(placeId);
            playEvent.OnClose(placeId);
        }
    }
}
