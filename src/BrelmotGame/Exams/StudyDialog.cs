/*
 * Opens the study dialog and carries out what the player picks in it.
 * ShowImperialExaminationInformation chooses text and options from the player's career and school;
 * someone at school sees Progress and may do homework or ask to drop out. That request goes
 * through a confirmation to DropOut, where chance decides whether the family refuses.
 */
using BrelmotGame.Careers;
using BrelmotGame.Events;

namespace BrelmotGame.Exams;

/// <summary>What the status button shows a schoolboy or a student.</summary>
public static class StudyDialog
{
    private const int RefusalChance = 80;

    private static Person Player => Life.Instance.Self;

    public static void ShowImperialExaminationInformation()
    {
        // The post is tested first, so an official gets this notice whatever SchoolType still
        // says.
        if (Player.CareerPath.Is(JobType.GovernmentPost))
            Ask(T("您已得官职，一年后即赴任")).Option(T("确定"));
        else if (Player.SchoolType == SchoolType.None)
            Ask(T("要错过早课了，再不去就要迟到了")).Option(T("赶去读书"), Status.ShowInformationOfStudy);
        else
            Ask(Progress()).Option(T("做功课"), DoHomework).Option(T("辍学"), AskToDropOut).Option(T("我再想想"));
    }

    /// <summary>
    /// Events.Question is spelled out because plain Question would mean the exam question of this
    /// namespace.
    /// </summary>
    private static Events.Question Ask(string text) => Notice.Ask(DialogStyle.School, T("学习"), text);

    /// <summary>
    /// For the private and the official school the years left are held at 1 or more, so a last year
    /// that is already used up still reads 1.
    /// </summary>
    private static string Progress() =>
        Player.SchoolType switch
        {
            SchoolType.PrivateSchool => T(
                "我仍需读{0}年私塾",
                Math.Max(1, Person.PrivateSchoolYears - Player.StudyGrade)
            ),
            SchoolType.OfficialSchool => T(
                "已是府学第{0}年了\n距离科举考试还有{1}年",
                GameUtility.GetTimes(Player.StudyGrade),
                Math.Max(1, Life.Instance.NeedWaitYear - Life.Instance.WaitForExam)
            ),
            SchoolType.ImperialAcademy => T("我仍需读{0}年翰林", Person.AcademyYears - Player.StudyGrade),
            _ => T("学业已完成"),
        };

    private static void DoHomework()
    {
        Notice.TellAndRecord(
            DialogStyle.School,
            T("做功课"),
            DataBase.GetDatabase<DescriptionDatabase>().GetRandomDoHomeworkDescription()
        );
        // The text appears each time, but Knowledge gains its 1 or 2 points only when YearData
        // reports the homework as a first.
        if (Life.Instance.YearData.IsFirstDoSomething(YearKeys.DoHomework))
            Player.Knowledge.Modify(Utility.Random.GetRandomInclusive(1, 2));
    }

    private static void AskToDropOut() => Notice.Confirm(DialogStyle.School, T("辍学"), T("是否要辍学？"), DropOut);

    private static void DropOut()
    {
        // A refusal costs 1 to 3 points of Physique and returns before any study field changes.
        if (Utility.Random.Probability(RefusalChance))
        {
            Notice.Tell(
                DialogStyle.School,
                T("辍学"),
                T("{0}拒绝了你的要求，并狠狠打了你一顿。", Player.GetFamilyEldersAppellation().Elder)
            );
            Player.Physique.Modify(-Utility.Random.GetRandomInclusive(1, 3));
            Notice.Record(T("我的辍学请求被拒绝了！"));
            return;
        }

        Notice.TellAndRecord(DialogStyle.School, T("辍学"), T("我已辍学，不再继续读书。"));
        (Life.Instance.IsGoToSchoolForEight, Player.StudyGrade, Player.SchoolType) = (false, 0, SchoolType.None);
        Life.Instance.SwitchLifeStatus(LifeStatus.UnEmployed);
    }
}
