/*
 * Handles resigning and asking for a raise or a promotion. Each request has its own key in the
 * year data, and asking uses it up whatever the answer. Resign settles its outcome here, while the
 * other two leave the decision to Status. A successful resignation reopens the raise and promotion
 * keys but not its own.
 */
using BrelmotGame.Careers;
using BrelmotGame.Events;
using BrelmotGame.Venues;
using static BrelmotGame.MedicalCareer.MedicalDialogs;

namespace BrelmotGame.MedicalCareer.Duties;

/// <summary>What the holder of a medical post may ask of her employer, each once a year.</summary>
public static class CareerRequests
{
    private const int CounterOfferChance = 10;

    private static Person Player => Life.Instance.Self;
    private static YearData ThisYear => Life.Instance.YearData;

    /// <summary>
    /// Anyone who is not an officer must have a current job, whose company name is used.
    /// </summary>
    private static string Employer =>
        MedicalPosts.Held is MedicalOfficer ? T("殿中省") : Player.CareerPath.CurrentJobData!.CompanyName;

    public static void Resign(Action onLeaving, Action onRaised)
    {
        var title = T("请辞");
        if (!ThisYear.IsFirstDoSomething(YearKeys.GiveUpForMedical))
        {
            Notice.Tell(DialogStyle.Activity, title, T("你当年已经申请过了，还是明年再来吧。"));
            return;
        }

        // An officer of rank 9 leaves with a chance of 9 percent, by integer division, and a
        // doctor of Id 0 with 5. The officer's figure is the whole salary plus a tenth, so 1000
        // gives 1100; the doctor's is drawn from RaiseRange.
        var (chance, raise) = MedicalPosts.Held switch
        {
            MedicalOfficer officer => (officer.Rank / 2 + 5, officer.Salary * 11 / 10),
            MedicalJob doctor => (doctor.Id + 5, doctor.RaiseRange.Random()),
            _ => throw new InvalidOperationException("There is no medical post to resign."),
        };
        if (Utility.Random.Probability(chance))
        {
            // Runs while the post is still held, before RemoveJob.
            onLeaving();
            Notice.TellAndRecord(DialogStyle.Activity, title, T("你成功请辞了"));
            Player.CareerPath.RemoveJob();
            Life.Instance.SwitchLifeStatus(LifeStatus.UnEmployed);
            ThisYear.Reopen(YearKeys.AskForRaiseMoney);
            ThisYear.Reopen(YearKeys.AskForPromotion);
        }
        else if (Utility.Random.Probability(CounterOfferChance))
        {
            Status.RaiseMedicalSalary(
                Player.CareerPath.CurrentJobData!,
                raise,
                title,
                T("{0}拒绝了你的辞呈，并给你涨了年例。", Employer)
            );
            onRaised();
        }
        else
        {
            Notice
                .TellAndRecord(DialogStyle.Activity, title, T("{0}拒绝了你的辞呈。", Employer))
                .WithIcon(ActivitiesType.Inn);
        }
    }

    public static void AskForRaise()
    {
        if (ThisYear.IsFirstDoSomething(YearKeys.AskForRaiseMoney))
            Status.AskForRaiseMoneyOfMedical(Player);
        else
            Tell(T("升职"), T("贪心不足蛇吞象，你已经向{0}提出过申请了", Employer));
    }

    public static void AskForPromotion()
    {
        if (!ThisYear.IsFirstDoSomething(YearKeys.AskForPromotion))
            Tell(T("升职"), T("你已经向{0}提出过申请了", Employer));
        else if (Status.AskForPromotionOfMedical(Player, MedicalPosts.Held is MedicalOfficer))
            Player.UpYear = 0;
        else
            Notice.TellAndRecord(DialogStyle.Official, T("升职"), T("{0}拒绝了你的升职请求", Employer), AnimType.Scale);
    }
}
