/*
 * Leads a pupil through two chains of examinations. TryInviteToExam checks that one is due,
 * NextExam picks it from the last one passed, and an ExamInvitation asks. InviteToExam builds the
 * question from the texts of InvitationTo: accepting records a line and starts the exam, while
 * refusing goes to LeaveExamPath, which ends school.
 */
using BrelmotGame.Events;
using BrelmotGame.Exams;

namespace BrelmotGame.Careers;

public static partial class Status
{
    /// <summary>Invites to the next examination when one is due. True when the year is spent on it, or on waiting, and has no event.</summary>
    public static bool TryInviteToExam()
    {
        var life = Life.Instance;
        // Nothing is due outside school, during the wait or for the holder of a government post.
        // With a NeedWaitYear of 3, a wait of 2 stops here and 3 goes on.
        if (
            !life.IsGoToSchoolForEight
            || life.WaitForExam < life.NeedWaitYear
            || life.Self.CareerPath.Is(JobType.GovernmentPost)
        )
            return false;

        // A pupil who has waited long enough at a school with no first examination spends the year quietly.
        if (NextExam(life.ExamType, life.Self.SchoolType) is not { } next)
            return life.ExamType == ExamType.None;
        new ExamInvitation(next).Ask();
        return true;
    }

    public static void ShowInformationOfExam(ExamType type) => InviteToExam(type);

    internal static Events.Question InviteToExam(ExamType type)
    {
        var (title, text, refusal, historyLine) = InvitationTo(type);
        return Notice
            .Ask(DialogStyle.Exam, title, text)
            .Option(
                T("参加"),
                () =>
                {
                    // Written before the exam starts, so the history shows the attempt whatever
                    // its result.
                    Notice.Record(historyLine);
                    Exam.Instance.StartExam(type);
                }
            )
            .Option(refusal, LeaveExamPath);
    }

    /// <summary>
    /// The school matters just for the first exam; afterwards the last one passed decides. Null
    /// comes from two cases: ExamType.None at another school, for which TryInviteToExam returns
    /// true, and the end of a chain, PalaceExaminationQuestions or GeneralExamination, for which it
    /// returns false.
    /// </summary>
    private static ExamType? NextExam(ExamType passed, SchoolType school) =>
        passed switch
        {
            ExamType.None when school == SchoolType.PrivateSchool => ExamType.TheChildTestExaminationStudents,
            ExamType.None when school == SchoolType.Hospital => ExamType.LiteracyTest,
            ExamType.TheChildTestExaminationStudents => ExamType.TheAcademicProvincialExaminationStudents,
            ExamType.TheAcademicProvincialExaminationStudents => ExamType.TheNationalJointExaminationExamination,
            ExamType.TheNationalJointExaminationExamination => ExamType.PalaceExaminationQuestions,
            ExamType.LiteracyTest => ExamType.PharmacologyExamination,
            ExamType.PharmacologyExamination => ExamType.ExaminationOfWoundAndSore,
            ExamType.ExaminationOfWoundAndSore => ExamType.GeneralExamination,
            _ => null,
        };

    /// <summary>
    /// InviteToExam takes the four strings apart by position, so their order has to match. A type
    /// without an arm throws, so a new step in NextExam needs its texts here too.
    /// </summary>
    private static (string Title, string Text, string Refusal, string HistoryLine) InvitationTo(ExamType type)
    {
        var booksOnly = T("一心只读圣贤书，无心功名");
        var notReady = T("还没准备好，不欲参加");
        var toBureau = T("我入京参与了尚药局择选。");
        // The texts of the three exams after LiteracyTest promise shares of two, two and six in
        // the final mark, ten in all, so changing one share affects the others.
        return type switch
        {
            ExamType.TheChildTestExaminationStudents => (
                T("童试"),
                T("童试开考在即，登榜者升为秀才，每年可得食廪十二两，是否参加？"),
                booksOnly,
                T("我入乡参与了童试。")
            ),
            ExamType.TheAcademicProvincialExaminationStudents => (
                T("乡试"),
                T("秋闱在即，凡秀才皆可参加，是否参加乡试？"),
                booksOnly,
                T("我入贡院参与了秋闱。")
            ),
            ExamType.TheNationalJointExaminationExamination => (
                T("会试"),
                T("春闱在即，凡乡试中举者方可参加，是否参加会试？"),
                booksOnly,
                T("我入京参与了春闱。")
            ),
            ExamType.PalaceExaminationQuestions => (
                T("殿试"),
                T("殿试在即，凡贡士者应皇帝召，请速进宫参加殿试。"),
                booksOnly,
                T("我进殿面圣，参与殿试。")
            ),
            ExamType.LiteracyTest => (
                T("尚药局择选"),
                T("尚药局择选在即，登榜者即可进入尚药局别院学习，是否入京参加择选？"),
                T("深宫寂寞，不欲参加"),
                toBureau
            ),
            ExamType.ExaminationOfWoundAndSore => (
                T("疮疾伤折考试"),
                T("尚药局疮疾伤折考试在即，此考试占学末总分之二，是否参加考试？（若不参加则视作离宫）"),
                notReady,
                toBureau
            ),
            ExamType.PharmacologyExamination => (
                T("药理考试"),
                T("尚药局药理考试在即，此考试占学末总分之二，是否参加考试？（若不参加则视作离宫）"),
                notReady,
                toBureau
            ),
            ExamType.GeneralExamination => (
                T("统考"),
                T("尚药局统考在即，此考试占学末总分之六，是否参加考试？（若不参加则视作离宫）"),
                notReady,
                toBureau
            ),
            _ => throw new ArgumentOutOfRangeException(nameof(type)),
        };
    }

    private static void LeaveExamPath()
    {
        var player = Life.Instance.Self;
        Notice.Record(T("一心只读圣贤书，无心功名"));
        // With this flag off TryInviteToExam returns false at its first test, so no further exam
        // is offered.
        Life.Instance.IsGoToSchoolForEight = false;
        player.SchoolType = SchoolType.None;
        player.StudyGrade = 0;
        // For the player this goes through Life.SwitchLifeStatus and reaches the main screen; by
        // then school and grade are already cleared.
        player.Become(LifeStatus.UnEmployed);
    }
}
