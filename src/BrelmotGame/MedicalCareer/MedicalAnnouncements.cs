/*
 * Words the news of a promotion, demotion, dismissal or raise. The career must already have
 * changed when these methods run, because they read the new post or salary from it. Promotions and
 * the player's own demotions go through Announce, which both shows and records the text.
 */
using BrelmotGame.Careers;
using BrelmotGame.Venues;

namespace BrelmotGame.MedicalCareer;

/// <summary>Tells the player of a change in a medical post, after it has been made.</summary>
public static class MedicalAnnouncements
{
    public static void Promotion(Person player) =>
        Announce(
            T("升职"),
            T(
                "你任职{0}期间，政绩过人，能力亦是上上之选，兹升任为{1}，望你继续努力，莫要懈怠。",
                FormerPost(player),
                GameUtility.Post(player.CareerPath.GetDesc())
            )
        );

    /// <param name="person">Who was demoted.</param>
    /// <param name="isThreeYears">Whether it follows three bad reviews.</param>
    /// <param name="reason">A translated text in place of the usual one: {0} the years and post left, {1} the new post.</param>
    public static void Demotion(Person person, bool isThreeYears, string? reason)
    {
        var post = GameUtility.Post(person.CareerPath.GetDesc());
        // For anyone but the player only a history line is written, and isThreeYears and reason
        // play no part. The city name is left empty when there is no CityData.
        if (!person.IsSelf())
        {
            HistoryRecord.AddDescribe(
                T("我的{0}被降职为{2}{1}", person.KinAndNameInSentence(), post, Life.Instance.CityData?.Name ?? "")
            );
            return;
        }

        if (isThreeYears)
        {
            Announce(
                T("降职"),
                T(
                    "你任职{0}期间，能力政绩均不足，兹降职为{1}，逆水行舟不进则退，这宫里可容不下任何一个闲人。",
                    FormerPost(person),
                    post
                )
            );
            return;
        }

        // The last description is the new post, so the one before it is the post left: from [A, B]
        // this takes A. With fewer than two entries it is empty.
        var service = person.CareerPath.GetAllJobDesc() is [.., var former, _] ? former : "";
        Announce(
            T("降职"),
            reason is null
                ? T(
                    "你任职{0}期间，虽兢兢业业，但能力着实不足，兹降职为{1}，望你以此为鉴，努力提升自己，须知勤能补拙。",
                    service,
                    post
                )
                : Utility.Text.Format(reason, service, post)
        );
    }

    public static void Dismissal(string? reason) =>
        Notice.Tell(DialogStyle.Official, T("辞退"), reason ?? T("你被辞退了哦"), AnimType.Scale);

    /// <summary>
    /// The salary must be raised before this call, as job.Salary is shown as the new amount.
    /// History keeps the outcome but not the answer.
    /// </summary>
    public static void Raise(JobData job, int percent, string title, string answer)
    {
        var outcome = T(
            "你的年例被提高到了{0}，增加了{1}",
            GameUtility.GetMoneyDesc(job.Salary),
            GameUtility.GetPercentage(percent)
        );
        Notice.Put(Question.Tell(DialogStyle.Activity, title).WithIcon(ActivitiesType.Inn).Text(answer).Text(outcome));
        HistoryRecord.AddDescribe(outcome);
    }

    /// <summary>
    /// Takes the last JobData entry as the post left; an empty list gives an empty name.
    /// </summary>
    private static string FormerPost(Person person) =>
        GameUtility.Post(person.CareerPath.JobData.LastOrDefault()?.Name ?? "");

    private static void Announce(string title, string text)
    {
        Notice.Tell(DialogStyle.Official, title, text);
        Notice.Record(text);
    }
}
