/*
 * Runs a prison sentence from entry to release, with its years kept on Life. EnterPrison adds
 * years and strips job, schooling and betrothal; NextYear counts a year and calls Release when the
 * sentence is full. Release stores the reason, which LeavePrison reads to decide whether the
 * sentence is wiped. After an escape it is kept, and TryRecapture may bring the player back with
 * ten more years on it.
 */
using BrelmotGame.Events;
using BrelmotGame.Venues;

namespace BrelmotGame.Careers.Justice;

/// <summary>The player's time in prison. Nobody else is ever jailed; all state is the life's.</summary>
public sealed partial class Prison : MonoSingleton<Prison>
{
    private const int MoodLostOnEntry = 50;
    private const int MoodGainedOnRelease = 100;
    private const int VirtueLostPerYear = 3;
    private const int FavourLost = 20;
    private const int YearlyEventPercent = 50;
    private const int RecapturePercent = 80;
    private const int RecaptureYears = 10;

    private static Life Life => Life.Instance;
    private static Person Player => Life.Self;
    private static string ServedText => T("我刑期已满，现已出狱恢复自由，往后莫要再做违法之事了");

    /// <summary>The years add to a sentence that is still running, or that was fled.</summary>
    public void EnterPrison(int years, string accusal)
    {
        Player.CareerPath.RemoveJob();
        Life.SwitchLifeStatus(LifeStatus.Prison);
        Life.HasEnterPrison = true;
        Life.Accusal = accusal;
        Player.IsAlreadyEnterPerson = true;
        // Adds to the total and leaves AlreadyPrisonYears alone, so 4 more years on a sentence of
        // 5 with 2 served leave 7 to go.
        Lengthen(years);
        Notice.Record(years == 1 ? T("我因{0}入狱一年", accusal) : T("我因{0}入狱{1}年", accusal, years));

        Player.Mood.Modify(-MoodLostOnEntry);
        Player.Virtue.Modify(-VirtueLostPerYear * years);
        EndSchooling();
        BreakEngagement();
        // Favour is lost where the player is staying, which need not be his home province.
        Life.RegionalPreference.Append(
            (Player.NowStayAreaData.RegionIndex, Player.NowStayAreaData.ProvinceIndex),
            -FavourLost
        );
        PanelControl.ReturnMain();
    }

    /// <summary>Frees the player for the reason in <see cref="Life.LeavePrisonReason"/>. A fled sentence still stands.</summary>
    public void LeavePrison()
    {
        Player.IsAlreadyEnterPerson = false;
        // Years served are dropped even on an escape, so a player who fled a sentence of 5 and is
        // retaken faces 5 + 10 = 15.
        Life.AlreadyPrisonYears = 0;
        Life.EscapePrisonNumber = 0;
        Player.Mood.Modify(MoodGainedOnRelease);
        switch (Life.LeavePrisonReason)
        {
            case LeavePrisonReason.FullSentence:
                Notice.Record(ServedText);
                Life.PrisonYears = 0;
                break;
            case LeavePrisonReason.WinLawsuit:
                Notice.Record(T("我胜诉了"));
                Life.PrisonYears = 0;
                break;
            case LeavePrisonReason.Escape:
                Notice.Record(T("我成功逃狱了"));
                break;
        }
        Life.SwitchLifeStatus(LifeStatus.UnEmployed);
    }

    /// <summary>Counts a year of the sentence.</summary>
    public void NextYear()
    {
        // The year is counted before the test, so a sentence of one year ends at the first call,
        // and the year of release rolls no yearly event.
        if (++Life.AlreadyPrisonYears >= Life.PrisonYears)
        {
            Notice.Tell(DialogStyle.Prison, T("出狱"), ServedText);
            Release(LeavePrisonReason.FullSentence);
        }
        else if (Utility.Random.Probability(YearlyEventPercent))
        {
            EventTimeline.MustRandomForEvent(PrisonForests.PrisonYear);
        }
    }

    /// <summary>The constables' yearly search for a player who has escaped.</summary>
    public void TryRecapture()
    {
        if (Life.LeavePrisonReason != LeavePrisonReason.Escape || !Utility.Random.Probability(RecapturePercent))
            return;
        Notice.TellAndRecord(DialogStyle.Prison, T("抓捕"), T("官差终究还是找到了你，将你抓回牢中"));
        EnterPrison(RecaptureYears, T("逃狱被捕"));
        // Ends the search; while the reason stays Escape, a later call would roll for capture
        // again.
        Life.LeavePrisonReason = LeavePrisonReason.None;
    }

    private void Release(LeavePrisonReason reason)
    {
        Life.LeavePrisonReason = reason;
        LeavePrison();
    }

    /// <summary>
    /// AllPrisonYears is not lowered on release, so it sums the sentences, while PrisonYears holds
    /// only what stands now.
    /// </summary>
    private static void Lengthen(int years)
    {
        Life.PrisonYears += years;
        Life.AllPrisonYears += years;
    }

    private static void EndSchooling()
    {
        Life.IsGoToSchoolForEight = false;
        Life.ExamType = ExamType.None;
        Player.FameRank = new StudyAndExamResult();
        Player.SchoolType = SchoolType.None;
        Player.StudyGrade = 0;
    }

    /// <summary>
    /// Acts on the first fiancé or fiancée found and does nothing when there is none. The tie is
    /// removed from both persons, not just from the player.
    /// </summary>
    private static void BreakEngagement()
    {
        var betrothed = Life.Persons.Values.FirstOrDefault(person =>
            person.Appellation is Appellation.Fiancé or Appellation.Fiancée
        );
        if (betrothed is null)
            return;

        Notice
            .Tell(
                DialogStyle.Prison,
                T("入狱"),
                T("你被捕入狱，{0}及其家人已上官府依律与你解除婚约。", betrothed.GetAppellationAndName())
            )
            .WithIcon(ActivitiesType.Temple);
        Player.RemoveLover(betrothed);
        betrothed.RemoveLover(Player);
        Life.RemoveInto(betrothed);
    }
}
