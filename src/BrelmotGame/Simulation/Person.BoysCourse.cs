/*
 * Moves a family member other than the player through one year of schooling and career. OthersLife
 * sends girls and boys down separate courses; a boy enters private school, sits exams as his study
 * years add up, and may end in office or give up. ExamRank holds the number of exams passed and
 * selects the next one, while OtherStudyGrade counts the years towards it. A brother may also
 * leave home at one fixed age.
 */
using BrelmotGame.Events;
using static BrelmotFramework.Runtime.Utility.Random;

namespace BrelmotGame.Simulation;

// The course of life of the other members of the family; here a boy's, from village school to office.
public sealed partial class Person
{
    private const int YearsBetweenExams = 2;
    private const int WanderingAge = 20;

    /// <summary>A year in the schooling and career of a family member other than the player.</summary>
    public void OthersLife()
    {
        // Tested for equality, so the bag is handed out in that one year only.
        if (Age == FirstBagAge)
            EquipDefaultBag();
        if (Gender == Gender.Female)
            FollowGirlsCourse();
        else
            FollowBoysCourse();
        if (IsInSameCityOfSelf)
            BecomeBestFriend();
    }

    /// <summary>The degree won, as a common noun inside an English sentence.</summary>
    private string FameInSentence() =>
        Life.Instance.Language == Language.English ? GetFameDescribe().ToLowerInvariant() : GetFameDescribe();

    /// <summary>Writes a history line whose first argument is this person's title and name.</summary>
    private void Report(string source, params object[] more) =>
        Notice.Record(T(source, [KinAndNameInSentence(), .. more]));

    private void FollowBoysCourse()
    {
        // Starts the year after SchoolAge and is tried again at 70 percent each year while he is
        // still in Childhood.
        if (Age > SchoolAge && LifeStatus == LifeStatus.Childhood && Probability(70))
        {
            Report(Source("我的{0}去上私塾了"));
            EnterPrivateSchool();
            IsDecideToDo = true;
        }

        // The condition itself counts the year, so the age and status tests must stay in front of
        // the increment. Without a degree he needs PrivateSchoolYears, afterwards two years.
        if (
            Age > SchoolAge
            && LifeStatus == LifeStatus.Study
            && ++OtherStudyGrade >= (ExamRank == 0 ? PrivateSchoolYears : YearsBetweenExams)
        )
            SitImperialExam();
        // The or joins the two patterns, so age and chance apply to both kinds of brother.
        if (Appellation is Appellation.Brother or Appellation.YoungerBrother && Age == WanderingAge && Probability(10))
            WanderOff();
    }

    private void SitImperialExam()
    {
        // The guards have effects: Passes reports the sitting, draws the result and raises
        // ExamRank. The switch has already read the old rank, so a pass does not slip into the
        // next case, and a failed guard falls to the later case of the same rank. Keep each
        // guarded case before its failure case.
        switch (ExamRank)
        {
            case 0 when Passes(Source("我的{0}去考了童试"), 90):
                FameRank.TheChildTestExaminationStudents = FameRankType.Scholar;
                Report(Source("我的{0}考中秀才，得朝廷每年食廪十二两，进入府学读书"));
                SchoolType = SchoolType.OfficialSchool;
                OtherStudyGrade = 0;
                break;
            case 0:
                // Crediting all but two of the school years brings the next attempt two years
                // later instead of after a whole schooling.
                FailExam(
                    PrivateSchoolYears - YearsBetweenExams,
                    Source("我的{0}学识不精，此次考试失败了"),
                    Source("我的{0}认定自己不是读书的料，拒绝继续参加考试")
                );
                break;
            case 1 when Passes(Source("我的{0}去考了乡试"), 80):
                // OtherStudyGrade is not reset by this pass: a count of 2 becomes 3 next year,
                // which already meets the two years, so the next exam follows at once.
                FameRank.TheAcademicProvincialExaminationStudents = Probability(50)
                    ? FameRankType.JieYuan
                    : FameRankType.RaisePeople;
                Report(Source("你的{0}蟾宫折桂，考中{1}"), FameInSentence());
                break;
            case 2 when Passes(Source("我的{0}去考了会试"), 60):
                FameRank.TheNationalJointExaminationExamination = Probability(30)
                    ? FameRankType.MeetingYuan
                    : FameRankType.GongSheng;
                Report(Source("你的{0}鲤跃龙门，考中{1}"), FameInSentence());
                break;
            case 3 when Passes(Source("我的{0}去考了殿试"), 30):
                TakeOfficeAsGraduate();
                break;
            case 1 or 2 or 3:
                FailExam(
                    0,
                    Source("你的{0}学识不精，此次考试落第了"),
                    Source("你的{0}认定自己不是读书的料，拒绝继续参加考试")
                );
                break;
        }
    }

    private bool Passes(string sittingLine, int percent)
    {
        Report(sittingLine);
        if (!Probability(percent))
            return false;

        ExamRank++;
        return true;
    }

    /// <summary>
    /// Half of all failures end the schooling. With a 30 percent pass rate in the last exam, each
    /// sitting there carries a 35 percent chance of giving up.
    /// </summary>
    private void FailExam(int yearsCredited, string failureLine, string givingUpLine)
    {
        OtherStudyGrade = yearsCredited;
        Report(failureLine);
        if (Probability(50))
        {
            Report(givingUpLine);
            LeaveSchool();
        }
    }

    private void TakeOfficeAsGraduate()
    {
        var isFirst = Probability(20);
        FameRank.PalaceExaminationQuestions = isFirst ? FameRankType.NumberOneScholar : FameRankType.JinShi;
        // Taken together, 14 percent get a post of rank 8, 6 percent rank 4, 36 percent rank 15
        // and 44 percent rank 13.
        var rank = isFirst ? (Probability(70) ? 8 : 4) : (Probability(45) ? 15 : 13);
        var post = GovernmentPosts.GetRandomGovernmentPostOfRank(rank);
        var city = Life.Instance.AskForCityData(GameUtility.GovernmentRankToCityDataRank(post.Rank));

        Report(
            Source("你的{0}金榜题名，考中{1}，被封为{2}{3}"),
            FameInSentence(),
            city?.Name ?? "",
            GameUtility.Post(post.Name)
        );
        CareerPath.SetCareer(post, city, false, this);
        // Leaving Study stops the yearly exam count, and clearing SchoolType makes DriftMind treat
        // him as out of school.
        LifeStatus = LifeStatus.Official;
        SchoolType = SchoolType.None;
    }

    private void WanderOff()
    {
        var city = Cities.GerRandomCity()!;
        // If the move is refused he stays, and nothing is reported.
        if (!GotoOtherCity(city.RegionIndex, city.ProvinceIndex))
            return;

        ReturnHome();
        Report(Source("你的{0}心怀梦想，憧憬诗与远方，便独自去了{1}省生活。"), ProvinceNameOf(city));
    }
}
