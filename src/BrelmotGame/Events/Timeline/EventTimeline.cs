using BrelmotGame.Careers;
using BrelmotGame.Careers.Justice;
using BrelmotGame.Venues.Temple;

namespace BrelmotGame.Events.Timeline;

/// <summary>The year driver: turns one press of the next-year button into a year of the player's life.</summary>
public sealed partial class EventTimeline : MonoSingleton<EventTimeline>
{
    private const float CoolDownSeconds = 0.5f;
    private const int MonasticEventPercent = 50;
    private const int DogBiteAge = 7;
    private const int BadLuckAge = 8;
    private const int BadLuckPercent = 80;

    /// <summary>Bad-luck events in a row; the mood that each takes shrinks with the run.</summary>
    public int BadLuckEventTime { get; private set; }

    private static Life Life => Life.Instance;
    private static Person Player => Life.Self;

    /// <summary>Whether something has just ended the player's say in this year.</summary>
    private static bool IsDeadOrJailed => Player.LifeStatus is LifeStatus.Death or LifeStatus.Prison;

    public static void GrowUp()
    {
        Instance.StartRoutine(NextYearCoolTime());
        if (BuildConfiguration.Instance.BuildForTest)
            Game.BackUp.BackUp();
        Game.Audio.PlayUISound(AudioEnum.GrowUp);
        Device.HapticFeedback.UIImpactFeedback(IOSFeedback.Success);
        HistoryRecord.ResetHistoryRecordPos();
        HistoryRecord.AddDescribe(
            T("\t\n  \t\n年龄 {0}岁", GameUtility.GetAgeToChinese(Player.Age + 1)),
            DescribeStyle.AgeDescribe
        );

        Life.NextYear();
        SerializableSaveData.Instance.Event(CountTaskType.Age, Player.Gender, Player.Age);
        if (Player.IsDeath)
            return;

        var isFixed = PlayFixedYear();
        if (!Player.IsDeath && Life.TalentValue.IsShit)
            Instance.PlayBadLuck();
        var isDrawn = !isFixed && !IsDeadOrJailed && Instance.PlayFreeYear();
        if (!isDrawn && !Player.IsDeath)
            Life.NextYearFinish();
    }

    private static IEnumerable<Wait> NextYearCoolTime()
    {
        ScreenNews.YearRunning(true);
        yield return Wait.Seconds(CoolDownSeconds);
        ScreenNews.YearRunning(false);
    }

    /// <summary>A year in prison or in the temple brings none of the world's events.</summary>
    private static bool PlayFixedYear()
    {
        if (Player.LifeStatus == LifeStatus.Prison)
        {
            Prison.Instance.NextYear();
            return true;
        }
        if (!Player.IsBeBuddhist)
            return false;
        if (Utility.Random.Probability(MonasticEventPercent))
            MustRandomForEvent(TempleVenue.MonasticYear);
        return true;
    }

    private static void DogBite()
    {
        var text = T("你刚才捡东西的时候被隔壁家的旺财咬了一口屁股！好疼啊！！");
        Notice.Tell(DialogStyle.General, T("好疼啊"), text, AnimType.UpDown);
        Player.Physique.Modify(-Utility.Random.GetRandom(5, 15));
        HistoryRecord.AddDescribe(text);
    }

    /// <summary>Plays at most one event of the player's own and one of other people's, and everything that was waiting for news.</summary>
    private static bool PlaySpecialEvents()
    {
        var own = Pending(Life.EventInfo).FirstOrDefault(entry => entry.Play());
        own?.Remove();
        var others = Pending(Life.EventForOtherInfo).FirstOrDefault(entry => entry.Play());
        others?.RemoveOther();
        foreach (var entry in Pending(Life.RunningBusinessEventInfo))
        {
            entry.NextYear();
            if (entry.Play())
                entry.RemoveSpecial();
        }
        return own is not null || others is not null;

        static IEnumerable<SpecialEvent> Pending(EventInfo list) => list.LatestFirst().TakeWhile(_ => !IsDeadOrJailed);
    }

    private void PlayBadLuck()
    {
        if (Player.Age == DogBiteAge)
            DogBite();
        if (Player.Age < BadLuckAge)
            return;
        if (!Utility.Random.Probability(BadLuckPercent))
        {
            BadLuckEventTime = 0;
            return;
        }
        BadLuckEventTime++;
        MustRandomForEvent(YearForests.BadLuck);
        Player.Mood.Modify(-Math.Max(10, 20 - 2 * BadLuckEventTime));
    }

    /// <summary>Returns whether the random draw showed an event.</summary>
    private bool PlayFreeYear()
    {
        var hasPlayed = PlaySpecialEvents();
        if (IsDeadOrJailed)
            return false;
        var isLayman = !Player.IsBeBuddhist;
        if ((isLayman && Status.TryOfferSchoolAgeChoice()) || hasPlayed || (isLayman && Status.TryInviteToExam()))
            return false;
        if (!ProgressEventNodeInAfterPool() && ProgressEventNodeInPool())
            return false;
        return !IsDeadOrJailed && YearlyDraw.Run();
    }
}
