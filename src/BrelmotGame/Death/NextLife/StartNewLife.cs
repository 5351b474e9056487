namespace BrelmotGame.Death.NextLife;

/// <summary>Starts the next life, fresh or as an heir, behind a rewarded video at most once a minute.</summary>
public sealed class StartNewLife : BrelmotFrameworkComponent
{
    private const float AdFreeSeconds = 60;

    /// <summary>Real seconds left in which a start needs no video. They run from the request, not from the reward.</summary>
    private float m_Time;

    /// <param name="heir">Null for a fresh life.</param>
    public void NextLife(TalentValue talentValue, Person? heir = null)
    {
        Log.Debug($"新人生CD时间m_Time:{m_Time}");
        Log.Debug($"isInherit:{heir is not null}");
        if (m_Time >= 0)
        {
            Begin();
            return;
        }

        m_Time = AdFreeSeconds;
        Device.Analytics.Event("AdTotalCount", T("开始新人生"));
        Game.Ads.ShowRewardVideo(isRewarded =>
        {
            if (isRewarded)
                Begin();
            else
                Log.Warning("回调失败");
        });

        void Begin()
        {
            if (heir is null)
                NewLife(talentValue);
            else
                Inherit(talentValue, Life.Instance.Self, heir);
        }
    }

    /// <summary>The life that is left keeps its save slot.</summary>
    public void NewLife(TalentValue talentValue)
    {
        LeaveLife();
        Life.Instance.Reset();
        Life.Instance.NewLife(talentValue, showLoading: true);
    }

    public void Inherit(TalentValue talentValue, Person beforePerson, Person person)
    {
        LeaveLife();
        Life.Instance.Inherit(talentValue, beforePerson, person);
    }

    protected override void Update() => m_Time -= Clock.RealDeltaTime;

    private static void LeaveLife()
    {
        var life = Life.Instance;
        if (life is { HasPlayer: true, Self.IsDeath: false })
        {
            Game.CenterControl.Save();
            life.isRandomItemNextLife = false;
        }
        HistoryRecord.Clear();
        life.Records.Clear();
        EventTimeline.ResetList();
    }
}
