using static BrelmotFramework.Runtime.Utility.Random;

namespace BrelmotGame.Simulation;

// The course of a girl of the family: taught at home, or from a medical hall to the palace pharmacy.
public sealed partial class Person
{
    private const int CapitalRegion = 10;
    private const int CapitalProvince = 0;
    private const int NoviceDoctorJobId = 0;
    private const long ListedDoctorsGrant = 150_000;

    // Ranks of the palace pharmacy's junior offices
    private const int HerbGirlRank = 22;
    private const int MasseuseRank = 21;
    private const int AttendantRank = 20;
    private const int DispenserRank = 19;

    private void FollowGirlsCourse()
    {
        if (Age < SchoolAge)
            return;

        if (Age == SchoolAge)
            ChooseGirlsSchool();
        if (LifeStatus == LifeStatus.WomenEducation && Teacher is { } teacher)
        {
            foreach (var id in teacher.FemaleSkill.Keys.ToList())
                LearnFemaleSkill(id, GetRandom(1, 10));
        }
        else if (LifeStatus == LifeStatus.Study && Age > SchoolAge)
        {
            StudyMedicine();
        }
    }

    private void ChooseGirlsSchool()
    {
        IsDecideToDo = true;
        if (Probability(50))
        {
            Report(Source("我的{0}开始在家修习"));
            StartHomeSchool();
        }
        else
        {
            Report(Source("我的{0}去上医馆了"));
            EnterMedicalHall();
        }
    }

    private void StudyMedicine()
    {
        OtherStudyGrade++;
        if (Lover is not null)
        {
            LeaveSchool();
            ReturnHome();
            return;
        }
        if (OtherStudyGrade < (ExamRank == 0 ? MedicalHallYears : YearsBetweenExams))
            return;

        switch (ExamRank)
        {
            case 0:
                Report(Source("我的{0}去考了尚药局择选"));
                ExamRank++;
                Report(Source("我的{0}考中尚药局，得朝廷每年食廪十二两，进入尚药局别院读书"));
                GotoOtherNowStayCity(CapitalRegion, CapitalProvince);
                SchoolType = SchoolType.ShangYaoJu;
                OtherStudyGrade = 0;
                break;
            case 1:
                Report(Source("你的{0}考了{1}分"), SitMedicalExam(Source("我的{0}去考了药理考试"), weight: 0.2f));
                break;
            case 2:
                Report(Source("你的{0}考了{1}分"), SitMedicalExam(Source("我的{0}去考了疮疾伤折考试"), weight: 0.2f));
                break;
            case 3:
                SitMedicalExam(Source("我的{0}去考了统考"), weight: 0.6f);
                SchoolType = SchoolType.None;
                Report(GradeOfFemale >= 60 ? PassPharmacySchool() : FailPharmacySchool());
                break;
        }
    }

    /// <summary>Returns the score, which counts towards the final grade with the given weight.</summary>
    private int SitMedicalExam(string sittingLine, float weight)
    {
        Report(sittingLine);
        ExamRank++;
        var score = GetRandomInclusive(0, 100);
        GradeOfFemale += score * weight;
        return score;
    }

    /// <summary>Gives the place that the grade earns, one better with luck, and returns the line that tells it.</summary>
    private string PassPharmacySchool()
    {
        StudyGrade = 1;
        var isFavoured = Probability(
            Virtue.Value switch
            {
                >= 99.99f => 55,
                > 90 => 50,
                > 80 => 47,
                > 70 => 45,
                _ => 40,
            }
        );
        int? rank = GradeOfFemale switch
        {
            < 80 => isFavoured ? HerbGirlRank : null,
            < 90 => isFavoured ? MasseuseRank : HerbGirlRank,
            < 100 => isFavoured ? AttendantRank : MasseuseRank,
            _ => DispenserRank,
        };

        if (rank is null)
        {
            BecomeDoctor();
            Purse.Receive(ListedDoctorsGrant);
            return Source(
                "你的{0}别院学期已毕，最终列榜时被列为乙下，无缘仕途。但她在尚药局名册提名，成了在册女医，回乡随时待召入宫诊治。"
            );
        }

        CareerPath.SetCareer(MedicalPosts.GetMedicalOfficersOfRank(rank.Value)!, false);
        LifeStatus = GradeOfFemale < 80 ? LifeStatus.Official : LifeStatus.Employed;
        return rank switch
        {
            HerbGirlRank => Source(
                "你的{0}别院学期已毕，最终列榜时被列为乙中，通过考试。尚药局择录她当了药童，从今往后便留在宫中为贵人治病。"
            ),
            MasseuseRank => Source(
                "你的{0}别院学期已毕，最终列榜时被列为乙上，通过考试。尚药局择录她当了按摩师，，从今往后便留在宫中为贵人治病。"
            ),
            AttendantRank => Source(
                "你的{0}别院学期已毕，最终列榜时被列为甲下，通过考试。尚药局择录她当了侍药，从今往后便留在宫中为贵人治病。"
            ),
            _ => Source("你的{0}通过了统考，最终列榜时被列为甲上，成绩优异破格提拔，在尚药局担主药之职。"),
        };
    }

    private string FailPharmacySchool()
    {
        if (Probability(50))
        {
            BecomeDoctor();
            return Source(
                "你的{0}别院学期已毕，最终列榜时被列为丙等，落榜，无缘仕途黯然离宫。但她心有不甘，还是毅然选择了成为一位女医。"
            );
        }

        LifeStatus = LifeStatus.UnEmployed;
        return IsAdult
            ? Source(
                "你的{0}别院学期已毕，最终列榜时被列为丙等，落榜，无缘仕途黯然离宫。她心有戚戚，不愿继续努力，便回家待嫁了。"
            )
            : Source(
                "你的{0}别院学期已毕，最终列榜时被列为丙等，落榜，无缘仕途黯然离宫。她心有戚戚，不愿继续努力，便回家去了。"
            );
    }

    private void BecomeDoctor()
    {
        CareerPath.SetCareer(
            MedicalPosts.MedicalJob.First(job => job.Id == NoviceDoctorJobId),
            MedicalHalls.GetRandom().Id,
            false
        );
        LifeStatus = LifeStatus.Employed;
    }
}
