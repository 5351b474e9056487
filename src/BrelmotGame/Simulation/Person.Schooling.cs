/*
 * Runs a year of schooling, from entering a school to leaving it by graduation, appointment or
 * expulsion. StudyYear is the yearly entry point and splits the player from everyone else. For the
 * player, FinishGrade raises StudyGrade and hands over to the rules of the current SchoolType, and
 * the degree's allowance is paid afterwards. The player's examination progress is held in
 * Life.Instance, so the school methods change that shared state as well as the person.
 */
using BrelmotGame.Careers;
using BrelmotGame.Events;
using BrelmotGame.Exams;
using BrelmotGame.MedicalCareer;
using static BrelmotFramework.Runtime.Utility.Random;

namespace BrelmotGame.Simulation;

// Schools as everyone attends them, and the player's own school year.
public sealed partial class Person
{
    public const int PrivateSchoolYears = 8;
    public const int AcademyYears = 3;

    private const int MedicalHallYears = 6;
    /// <summary>
    /// OpenExaminationsAfter puts this in both WaitForExam and NeedWaitYear, so the wait starts out
    /// level with the years needed.
    /// </summary>
    private const int YearsBetweenPlayersExams = 3;
    private const long PharmacyStipend = 20_000;

    /// <summary>At each year's end a student of the palace pharmacy school with less virtue than this is expelled.</summary>
    private const float CourtSchoolLeastVirtue = 45;

    /// <summary>What the palace pharmacy school asks of its students every year.</summary>
    public static string CourtSchoolDuty => T("别院每年岁末考校品行，德行不足{0}者逐出宫去", CourtSchoolLeastVirtue);

    private static List<StudyOfHospital> MedicalHalls => DataBase.GetDatabase<StudyPlaceDatabase>().StudyOfHospitals;

    /// <summary>
    /// Null when no hall has this SchoolId.
    /// </summary>
    public StudyOfHospital? GetStudyOfHospital() => MedicalHalls.Find(hall => hall.Id == SchoolId);

    public SkillValue? GetFemaleSkill(int id) => FemaleSkill.GetValueOrDefault(id);

    /// <summary>Advances a skill, or takes it up while there is room for one more.</summary>
    public void LearnFemaleSkill(int id, int value)
    {
        // The limit applies only to new skills: with a limit of 3 and three skills held, those
        // three still advance but a fourth is refused. Only the player is told of the refusal.
        if (GetFemaleSkill(id) is { } skill)
            skill.Modify(value);
        else if (FemaleSkill.Count < Talents.FemaleSkillCount)
            FemaleSkill[id] = new SkillValue(1, value);
        else if (IsSelf())
            Notice.Tell(
                DialogStyle.General,
                T("学习"),
                T("学艺在精不在多，你已习得{0}项闺塾技艺，不可再学了", GameUtility.GetAgeToChinese(FemaleSkill.Count))
            );
    }

    private void EnterPrivateSchool()
    {
        LifeStatus = LifeStatus.Study;
        SchoolType = SchoolType.PrivateSchool;
        // StudyGrade, the count that FinishGrade raises, is not touched here.
        OtherStudyGrade = 0;
    }

    private void EnterMedicalHall()
    {
        LifeStatus = LifeStatus.Study;
        SchoolType = SchoolType.Hospital;
        // The hall's years are counted from zero, so OpenExaminationsAfter sees six after six
        // finished grades.
        StudyGrade = 0;
        SchoolId = MedicalHalls.GetRandom().Id;
    }

    /// <summary>Engages a teacher and returns her.</summary>
    private Person StartHomeSchool()
    {
        LifeStatus = LifeStatus.WomenEducation;
        var teacher = TeacherGenerator.GenerateTeacher();
        // The teacher must be registered before SetTeacher, which stores her id.
        Life.Instance.PutInto(teacher);
        SetTeacher(teacher);
        return teacher;
    }

    private void LeaveSchool()
    {
        SchoolType = SchoolType.None;
        SetStatus(LifeStatus.UnEmployed);
    }

    /// <summary>The yearly grain allowance after passing that many imperial examinations.</summary>
    private long DegreeStipend(int examsPassed) =>
        examsPassed switch
        {
            1 => 12_000,
            2 => 16_000,
            3 => 20_000,
            4 when SchoolType == SchoolType.ImperialAcademy => 23_000,
            _ => 0,
        };

    /// <summary>
    /// Anyone who is neither the player nor related to the player is skipped. Among the others, a
    /// man with ExamRank 3 receives 20,000, while a woman with the same rank is capped at 1 and
    /// receives 12,000.
    /// </summary>
    internal void StudyYear()
    {
        if (IsSelf())
        {
            PlayersStudyYear();
        }
        else if (HasRelationship())
        {
            OthersLife();
            // Women draw the first degree's allowance whatever they have passed.
            Purse.Receive(DegreeStipend(Gender == Gender.Male ? ExamRank : Math.Min(ExamRank, 1)));
        }
    }

    private void PlayersStudyYear()
    {
        if (!IsBeBuddhist)
        {
            // Counted before FinishGrade, so a wait that is set there is not raised again in the
            // same year.
            Life.Instance.WaitForExam++;
            FinishGrade();
        }

        // Read after FinishGrade, which may have changed the school or ExamType. With ExamType at
        // 4, the year that ends the academy pays nothing here, because SchoolType is already None.
        DrawStipend(DegreeStipend((int)Life.Instance.ExamType));
        if (ServesGovernmentPost)
        {
            Drift(Achievements, (3, 5));
            Achievements.Modify(Talents.AutoReduceCareerComprehensionPerYear.Random());
        }
        // Counts year ends spent away in a row; one at home sets it back to zero.
        LeaveHomeYear = IsInSelfCity ? 0 : LeaveHomeYear + 1;
    }

    private void DrawStipend(long amount)
    {
        // Without this, a year with no allowance would still add an entry to the income record.
        if (amount == 0)
            return;

        IncomeDictionary.Append(Source("食廪"), amount);
        Purse.Receive(amount);
    }

    private void FinishGrade()
    {
        if (SchoolType == SchoolType.None)
            return;

        // The name is looked up before StudyGrade rises, so the first year uses index 0.
        var grade =
            Gender == Gender.Female
                ? Descriptions.GetRandomFemaleSchoolGradeName(SchoolType, StudyGrade)
                : Descriptions.GetRandomSchoolGradeName(SchoolType, StudyGrade);
        if (!string.IsNullOrEmpty(grade))
            Notice.Record(T("我已经完成了{0}的学习", grade));
        // Raised before the switch, so the school methods below see the number of finished years,
        // this one included.
        StudyGrade++;

        switch (SchoolType)
        {
            case SchoolType.PrivateSchool:
                OpenExaminationsAfter(PrivateSchoolYears);
                break;
            case SchoolType.ImperialAcademy:
                FinishAcademyYear();
                break;
            case SchoolType.Hospital:
                FinishMedicalHallYear();
                break;
            case SchoolType.ShangYaoJu:
                FinishPharmacyYear();
                break;
        }
    }

    private void OpenExaminationsAfter(int years)
    {
        var life = Life.Instance;
        // The flag makes this happen once; later years leave the wait alone.
        if (StudyGrade < years || life.IsGoToSchoolForEight)
            return;

        life.IsGoToSchoolForEight = true;
        life.WaitForExam = life.NeedWaitYear = YearsBetweenPlayersExams;
    }

    private void FinishMedicalHallYear()
    {
        if (StudyGrade == MedicalHallGifts.PharmacyPrimerYear)
            MedicalHallGifts.AwardPharmacyPrimer();
        // Must come before the check below, so that graduation can follow in the same year the
        // examinations open.
        OpenExaminationsAfter(MedicalHallYears);
        if (Life.Instance.IsGoToSchoolForEight && string.IsNullOrEmpty(Life.Instance.MedicalBooks.Name))
            MedicalHallGifts.Graduate();
    }

    private void FinishAcademyYear()
    {
        ScreenNews.CaptionChanged(T("翰林"));
        // Only the exact year triggers the appointment; the caption above is refreshed every year.
        if (StudyGrade != AcademyYears)
            return;

        // He leaves the academy first, or it would hold him back from moving to his post.
        SchoolType = SchoolType.None;
        // The Probability(60) draw decides between a post of rank 8 and one of rank 4.
        CareerPath.SetCareer(GovernmentPosts.GetRandomGovernmentPostOfRank(Probability(60) ? 8 : 4), null, true, null);
        Notice.TellAndRecord(
            DialogStyle.General,
            T("授官"),
            T(
                "你已完成在翰林院的三年进修，根据进修表现、个人能力，兹授予你{0}官职",
                GameUtility.Post(GovernmentPostName)
            )
        );
        Life.Instance.CityData?.InitCityDataTask();
        Life.Instance.AdministrationSpendYears = -1;
    }

    private void FinishPharmacyYear()
    {
        // Paid before virtue is checked, so a student expelled this year still receives it.
        DrawStipend(PharmacyStipend);
        // Virtue from 45 to 60 inclusive brings neither the gain in looks nor expulsion.
        if (Virtue.Value > 60)
        {
            Drift(Looks, (2, 5));
        }
        else if (Virtue.Value < CourtSchoolLeastVirtue)
        {
            // Clearing the flag and the grade lets OpenExaminationsAfter open the examinations
            // anew if the person studies again.
            Life.Instance.IsGoToSchoolForEight = false;
            Life.Instance.ExamType = ExamType.None;
            StudyGrade = 0;
            LeaveSchool();
            Notice.TellAndRecord(
                DialogStyle.Exam,
                T("逐出"),
                T("你在尚药局学习期间劣迹斑斑，监院司医认为你不适合再呆在宫中，故将你逐出。")
            );
        }
    }
}
