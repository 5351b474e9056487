/*
 * Judges finished examinations and applies what follows for school, career and waiting time.
 * ShowResult picks the judge, which reads the answer counters and the player's virtue; Shortfall
 * gives the reason for a failure or null for a pass. A pass goes through PassTheCivilExaminations,
 * while a failure opens a dialog whose options stay on the examination ladder, leave it or, after
 * the metropolitan examination, take a post. Those options act only when the player answers, which
 * may be after ShowResult has returned, so they must not rely on the counters.
 */
using BrelmotGame.Careers;
using BrelmotGame.Events;
using BrelmotGame.Property.Geography;

namespace BrelmotGame.Exams;

public sealed partial class Exam
{
    private const int CapitalRegion = 10;
    private const int CapitalProvince = 0;
    private const int CountyLevel = 4;
    private const int YearsAfterPass = 2;
    private const int YearsAfterFailure = 3;

    /// <summary>Whoever fails an entrance examination goes back to this year of school, and waits twice as long.</summary>
    private const int RepeatedGrade = 3;

    /// <summary>
    /// Source of the random posts, both for palace graduates and for those recommended after a
    /// failure.
    /// </summary>
    private static GovernmentPostDatabase Posts => DataBase.GetDatabase<GovernmentPostDatabase>();

    /// <summary>A patron's weight, in percentage points.</summary>
    private static int NobleHelp => (int)(Life.TalentValue.NobleHelpProbability * 100);
    /// <summary>
    /// Empty without a patron, so that the sentence it is put into still reads well.
    /// </summary>
    private static string NobleHelpText => Life.TalentValue.NobleHelpProbability > 0 ? T("幸得贵人相助，") : "";
    /// <summary>
    /// Besides better recommendations after a metropolitan failure, this is one of the two earlier
    /// firsts that the triple reward at the palace needs.
    /// </summary>
    private static bool ToppedProvincial =>
        Player.FameRank.TheAcademicProvincialExaminationStudents == FameRankType.JieYuan;
    private static string CarpVerse => T("东都放榜未开花，鲤鱼难觅龙门架，知君并非池中物，只是尚缺云起时，");

    /// <summary>Applies the outcome of a finished examination. The palace essay has a result of its own.</summary>
    public void ShowResult(ExamType type)
    {
        switch (type)
        {
            case ExamType.TheChildTestExaminationStudents:
                JudgeChildTest();
                break;
            case ExamType.TheAcademicProvincialExaminationStudents:
                JudgeProvincial();
                break;
            case ExamType.TheNationalJointExaminationExamination:
                JudgeMetropolitan();
                break;
            case ExamType.PalaceExaminationQuestions:
                break;
            case ExamType.LiteracyTest:
                JudgeLiteracy();
                break;
            case ExamType.ExaminationOfWoundAndSore:
                JudgeWounds();
                break;
            case ExamType.PharmacologyExamination:
                JudgePharmacology();
                break;
            case ExamType.GeneralExamination:
                JudgeGeneral();
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(type));
        }
        // Cleared only after judging, because the judges read the counters for the verdict and the
        // record.
        Life.AnswerRight = Life.AnswerWrong = 0;
        ScreenNews.Changed(Shown.Standing);
    }

    private static void Report(string outcome) => Device.Analytics.Event("ExamInfo", outcome);

    /// <summary>The words that open the notice of failure, or null for a pass.</summary>
    private static string? Shortfall(int answers, int virtue, string consolation) =>
        Player.Virtue.Value < virtue ? T("你德行有失，以致难得功名，")
        : Life.AnswerRight < answers ? consolation
        : null;

    /// <summary>
    /// Needs one right answer and a virtue of 10. Virtue is tested first, so a player with virtue 9
    /// fails even with three right answers and is told that virtue was the cause.
    /// </summary>
    private static void JudgeChildTest()
    {
        Notice.Record(T("我童试答对了{0}道题，答错了{1}道题", Life.AnswerRight, Life.AnswerWrong));
        if (
            Shortfall(answers: 1, virtue: 10, T("名落孙山休沮丧，寒窗苦读未逢时，盼君来年重抖擞，童生披挂秀才郎，")) is
            { } reason
        )
        {
            FallToTheThrone(reason);
            // Must come after FallToTheThrone, which sets a wait of 3 years; this replaces it with
            // 6 and sends the player back to grade 3.
            RepeatSchool();
            Report(T("童试落第"));
            return;
        }

        Player.FameRank.TheChildTestExaminationStudents = FameRankType.Scholar;
        PassTheCivilExaminations(
            T("你考中秀才，得朝廷每年食廪十二两，进入府学读书"),
            ExamType.TheChildTestExaminationStudents
        );
        (Player.SchoolType, Player.StudyGrade) = (SchoolType.OfficialSchool, 1);
        // The school and grade are set before the switch, so the new status starts with the
        // official school in place.
        Life.SwitchLifeStatus(LifeStatus.Study);
        Report(T("童试登榜"));
    }

    /// <summary>
    /// Needs two right answers and a virtue of 15. Two right give the ordinary rank; all three give
    /// JieYuan and 2 looks.
    /// </summary>
    private static void JudgeProvincial()
    {
        Notice.Record(T("我乡试答对了{0}道题，答错了{1}道题", Life.AnswerRight, Life.AnswerWrong));
        if (
            Shortfall(answers: 2, virtue: 15, T("是非成败今未定，须知圣贤多苦读，长风破浪会有时，直挂云帆济沧海，")) is
            { } reason
        )
        {
            FallToTheThrone(reason);
            Report(T("乡试落第"));
            return;
        }

        // First place depends only on the player's own answers, with no rivals to compare.
        var isFirst = Life.AnswerRight == TasksPerExam;
        Player.FameRank.TheAcademicProvincialExaminationStudents = isFirst
            ? FameRankType.JieYuan
            : FameRankType.RaisePeople;
        if (isFirst)
            Player.Looks.Modify(2);
        PassTheCivilExaminations(
            isFirst ? T("你蟾宫折桂，考中解元") : T("你蟾宫折桂，考中举人"),
            ExamType.TheAcademicProvincialExaminationStudents
        );
        Report(T("乡试登榜"));
    }

    /// <summary>
    /// Needs two right answers and a virtue of 20. It is the only one of the three ladder
    /// examinations here where a failure can still bring a post.
    /// </summary>
    private static void JudgeMetropolitan()
    {
        Notice.Record(T("我会试答对了{0}道题，答错了{1}道题", Life.AnswerRight, Life.AnswerWrong));
        if (Shortfall(answers: 2, virtue: 20, CarpVerse) is { } reason)
        {
            // A city is asked for only once there is a rank, and the offer needs both. A roll plus
            // patron's weight of 45 gives a rank only to a provincial first; 60 gives Registrar,
            // or ViceMagistrate to such a first. Without a rank or a county the ordinary failure
            // follows.
            if (RecommendedRank() is { } rank && Life.AskForCityData(CountyLevel) is { } county)
                FailToExamButHaveGovernment(Posts.GetRandomGovernmentPostOfRank(rank), county);
            else
                FallToTheThrone(reason);
            Report(T("会试落第"));
            return;
        }

        var isFirst = Life.AnswerRight == TasksPerExam;
        Player.FameRank.TheNationalJointExaminationExamination = isFirst
            ? FameRankType.MeetingYuan
            : FameRankType.GongSheng;
        if (isFirst)
            Player.Looks.Modify(3);
        PassTheCivilExaminations(
            isFirst ? T("你金榜题名，考中会元") : T("你金榜题名，考中贡生"),
            ExamType.TheNationalJointExaminationExamination
        );
        Report(T("会试登榜"));
    }

    /// <summary>The post for which an examiner may put forward someone who failed in the capital.</summary>
    private static int? RecommendedRank() =>
        (Utility.Random.GetRandom(100) + NobleHelp) switch
        {
            < 50 => ToppedProvincial ? PostRank.Registrar : null,
            < 80 => ToppedProvincial ? PostRank.ViceMagistrate : PostRank.Registrar,
            _ => ToppedProvincial ? PostRank.Magistrate : PostRank.ViceMagistrate,
        };

    /// <summary>
    /// Notes the passed examination as the ladder's current step, its enum number as the player's
    /// rank, and a wait of 2 years. Renumbering ExamType would change ExamRank.
    /// </summary>
    private static void PassTheCivilExaminations(string text, ExamType passed)
    {
        (Life.ExamType, Player.ExamRank, Life.NeedWaitYear) = (passed, (int)passed, YearsAfterPass);
        Notice.TellAndRecord(DialogStyle.Exam, T("中第"), text);
    }

    /// <summary>
    /// The wait is set before the player answers, so it holds for either choice. The message opens
    /// the dialog text only; the life record gets the short form.
    /// </summary>
    private static void FallToTheThrone(string message)
    {
        Life.NeedWaitYear = YearsAfterFailure;
        var text = T("{0}你名落孙山，未能上榜，是否继续参加科举？", message);
        Notice.Record(T("我名落孙山，未能上榜"));
        Notice
            .Ask(DialogStyle.Exam, T("落第"), text)
            .Option(T("参加"), StayOnLadder)
            .Option(T("不再参与科举，另寻出路"), GiveUpLadder);
    }

    /// <summary>
    /// Offers a post already drawn for a county already chosen. Neither touches the player until
    /// the offer is accepted.
    /// </summary>
    private static void FailToExamButHaveGovernment(GovernmentPost post, CityData city)
    {
        var text = T(
            "你虽名落孙山，但还有一番才华。幸得考官赏识，保举你入得大挑一等名单，现吏部择取你赴{0}任{1}",
            city.Name,
            GameUtility.Post(post.GetName)
        );
        Notice
            .Ask(DialogStyle.Exam, T("落第"), text)
            .Option(T("赴任"), Accept)
            .Option(T("婉拒官职，继续科举"), StayOnLadder)
            .Option(T("不再参与科举，另寻出路"), GiveUpLadder);

        void Accept()
        {
            Notice.Record(
                T(
                    "你已带上家属赴{0}，任{0}{1}，年俸{2}，并领官邸一座以供安家。",
                    city.Name,
                    GameUtility.Post(post.GetName),
                    GameUtility.GetMoneyDesc(post.Salary)
                )
            );
            Player.StudyGrade = 0;
            // Leaving the ladder clears the examination type and the school flag, which TakePost
            // does not touch.
            LeaveLadder();
            TakePost(post, city);
        }
    }

    /// <summary>
    /// Shared by palace appointments and accepted recommendations. A null city means that none is
    /// named for the career.
    /// </summary>
    private static void TakePost(GovernmentPost post, CityData? city)
    {
        Player.SchoolType = SchoolType.None;
        Player.CareerPath.SetCareer(post, city);
        // Tasks belong to whoever governs the city, so clerks get none. They are set up after the
        // career, and skipped when there is no city data.
        if (!post.IsClerk)
            Life.CityData?.InitCityDataTask();
    }

    private static void EnterCourtSchool(SchoolType school, int grade)
    {
        // The move comes first: a pupil of these schools may not travel.
        Player.GotoOtherNowStayCity(CapitalRegion, CapitalProvince);
        (Player.SchoolType, Player.StudyGrade) = (school, grade);
        Life.SwitchLifeStatus(LifeStatus.Study);
    }

    /// <summary>
    /// Overrides the usual wait after a failure: 2 × 3 = 6 years.
    /// </summary>
    private static void RepeatSchool() =>
        (Player.StudyGrade, Life.NeedWaitYear, Life.WaitForExam) = (RepeatedGrade, 2 * YearsAfterFailure, 0);

    /// <summary>
    /// Only raises the flag for further schooling; grade, examination type and waiting time stay as
    /// they were.
    /// </summary>
    private static void StayOnLadder()
    {
        Notice.Record(T("我选择继续参加科举"));
        Life.IsGoToSchoolForEight = true;
    }

    /// <summary>
    /// Ends schooling and leaves the player unemployed. Ranks earned in earlier examinations are
    /// kept.
    /// </summary>
    private static void GiveUpLadder()
    {
        Notice.Record(T("我选择不再参与科举，另寻出路"));
        Player.StudyGrade = 0;
        LeaveLadder();
        Life.SwitchLifeStatus(LifeStatus.UnEmployed);
    }

    /// <summary>
    /// Shared by giving up and by accepting a post. It leaves the life status alone, so each caller
    /// settles that or the career itself.
    /// </summary>
    private static void LeaveLadder() =>
        (Player.SchoolType, Life.ExamType, Life.IsGoToSchoolForEight) = (SchoolType.None, ExamType.None, false);
}
