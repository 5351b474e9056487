/*
 * Judges the medical bureau's four exams and moves the player on. The literacy test opens the
 * court school, the next two raise the exam rank to 2 and 3, and the general exam sets it to 4 and
 * leaves the ladder. Passes before the last share PassTheTestOfFemale. GradeOfFemale then decides
 * between leaving the palace and a placing drawn by BureauPlacing, which gives a post or a grant.
 */
using BrelmotGame.Careers.Work;
using BrelmotGame.Events;
using BrelmotGame.MedicalCareer;
using BrelmotGame.MedicalCareer.Clinics;

namespace BrelmotGame.Exams;

public sealed partial class Exam
{
    /// <summary>A third of the paper's hundred marks, and the paper is a fifth of the final grade.</summary>
    private const float GradePerWoundAnswer = 33 * 0.2f;
    /// <summary>
    /// The placing's text calls this 150两, so 1000 units make one 两. Change the two together.
    /// </summary>
    private const long RegisteredDoctorsGrant = 150_000;

    private static void JudgeLiteracy()
    {
        Notice.Record(T("本次尚药局择选，我答对了{0}道题，答错了{1}道题", Life.AnswerRight, Life.AnswerWrong));
        // Any reason returned means failure. The early return keeps a failed candidate out of the
        // court school and skips the report.
        if (Shortfall(answers: 2, virtue: 20, CarpVerse) is { } reason)
        {
            FallToTheFemale(reason, T("尚药局择选"));
            RepeatSchool();
            return;
        }

        // Runs before EnterCourtSchool, so the status is already Study when the school is set.
        PassTheTestOfFemale(T("你考中尚药局，进入尚药局读书"), ExamType.LiteracyTest, examRank: 1)
            .Text(Person.CourtSchoolDuty);
        EnterCourtSchool(SchoolType.ShangYaoJu, grade: 1);
        Report(T("尚药局择选登榜"));
    }

    private static void JudgePharmacology()
    {
        // Nothing here can fail the player: sitting the exam leads to rank 2.
        PassTheTestOfFemale(T("你完成了药理考试"), ExamType.PharmacologyExamination, examRank: 2);
        Report(T("药理考试"));
    }

    private static void JudgeWounds()
    {
        Notice.Record(T("本次疮疾伤折考试中，我答对了{0}道题，答错了{1}道题", Life.AnswerRight, Life.AnswerWrong));
        PassTheTestOfFemale(T("你完成了疮疾伤折考试"), ExamType.ExaminationOfWoundAndSore, examRank: 3);
        // Wrong answers do not fail this exam, but right ones count later: three add 3 × 6.6 =
        // 19.8 to the grade that the general exam tests.
        Player.GradeOfFemale += Life.AnswerRight * GradePerWoundAnswer;
        Report(T("疮疾伤折考试"));
    }

    private static void JudgeGeneral()
    {
        (Player.ExamRank, Player.StudyGrade, Life.NeedWaitYear) = (4, 1, -1);
        LeaveLadder();
        // A grade of 50 is placed, 49.9 is not. Virtue and noble help do not count towards this
        // pass mark; they just raise the chance of the better outcome in Draw.
        if (Player.GradeOfFemale < BureauPlacing.PassGrade)
            LeavePalace();
        else
            Place(
                BureauPlacing.Draw(
                    Player.GradeOfFemale,
                    BureauPlacing.VirtueBonus(Player.Virtue.Value) + NobleHelp,
                    NobleHelpText
                )
            );
        Report(T("统考"));
    }

    private static void Place(BureauPlacing placing)
    {
        Life.ExamType = ExamType.GeneralExamination;
        Life.MedicalBooks.GetNumber += placing.Pages;
        // A placing without a rank is the registered doctor's: she leaves school, gets the grant
        // and is shown the jobs. Draw gives ranks 19 to 22, and the database needs a row for each,
        // since a missing one would pass null to SetCareer.
        if (placing.Rank is { } rank)
        {
            Player.CareerPath.SetCareer(DataBase.GetDatabase<MedicalOfficerDatabase>().GetMedicalOfficersOfRank(rank)!);
        }
        else
        {
            Life.SwitchLifeStatus(LifeStatus.UnEmployed);
            Player.Purse.Receive(RegisteredDoctorsGrant);
            StudyPlacePanel.ShowJobs();
        }
        Notice.TellAndRecord(DialogStyle.Exam, T("榜上有名"), placing.Text);
    }

    private static void LeavePalace()
    {
        // Set before the question is asked, so she is unemployed whichever option is chosen; the
        // answer decides which panel opens.
        Life.SwitchLifeStatus(LifeStatus.UnEmployed);
        var text = T(
            "别院学期已毕，根据几次考试成绩、个人能力与品德列榜，我被列为丙等落榜，无缘仕途黯然离宫。你站在宫门外，暗暗问自己，是否要继续当女医悬壶济世？"
        );
        Notice.Record(text);
        Notice
            .Ask(DialogStyle.Exam, T("名落孙山"), text)
            .Option(T("坚持理想，悬壶济世"), StudyPlacePanel.ShowJobs)
            .Option(
                Player.IsAdult ? T("我已无甚理想，只想回家嫁个好人家") : T("我已无甚理想，只想回家"),
                () => PanelControl.Open<StatusPanel>()
            );
    }

    /// <summary>Tells of the pass, to which the caller may add what the new pupil is to know.</summary>
    private static Events.Question PassTheTestOfFemale(string text, ExamType passed, int examRank)
    {
        (Life.ExamType, Player.ExamRank, Life.WaitForExam) = (passed, examRank, 0);
        // The literacy test is followed by a wait of one year, the later exams by YearsAfterPass.
        Life.NeedWaitYear = passed == ExamType.LiteracyTest ? 1 : YearsAfterPass;
        Life.SwitchLifeStatus(LifeStatus.Study);
        Notice.Record(text);
        return Notice.Tell(DialogStyle.Exam, T("榜上有名"), text);
    }

    /// <summary>
    /// Going on sets the flag for another attempt; giving up leaves the ladder and makes the player
    /// unemployed. Neither happens until an option is chosen.
    /// </summary>
    private static void FallToTheFemale(string message, string title)
    {
        var text = T("{0}你名落孙山，未能上榜，是否继续参加{1}？", message, title);
        Notice.Record(T("我名落孙山，未能上榜"));
        Notice
            .Ask(DialogStyle.Exam, T("落第"), text)
            .Option(
                T("参加"),
                () =>
                {
                    Notice.Record(T("我选择继续参加考试"));
                    Life.IsGoToSchoolForEight = true;
                }
            )
            .Option(
                T("不再参与{0}，另寻出路", title),
                () =>
                {
                    Notice.Record(T("我选择不再参与{0}，另寻出路", title));
                    LeaveLadder();
                    Life.SwitchLifeStatus(LifeStatus.UnEmployed);
                }
            );
    }
}
