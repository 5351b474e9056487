/*
 * Carries the game on with an heir once the player has died. Inherit clears what belonged to the
 * dead player, makes the heir Self, and rebuilds from the heir what the reset emptied: year data,
 * relations, child counts, schooling and office. ResetWorld is not called, so the era, the chests
 * and the registered persons stay. The screens are told of the new player last.
 */
using BrelmotGame.Careers;
using BrelmotGame.Careers.Governing;
using BrelmotGame.Events;
using BrelmotGame.Relations;

namespace BrelmotGame.Simulation;

public sealed partial class Life
{
    /// <summary>Goes on as <paramref name="person"/> after the player's death, in the same world and save slot.</summary>
    public void Inherit(TalentValue talentValue, Person beforePerson, Person person, Action? completeCallBack = null)
    {
        OpenEyes(showLoading: true);
        // Must come before the steps below, which refill fields that it zeroes, such as Son,
        // ExamType and Task, and read the TalentValue that it stores.
        ResetPlayersState(talentValue);

        beforePerson.Appellation = Appellation.None;
        person.Appellation = Appellation.Me;
        Self = person;
        YearData = new YearData(person);
        ApplyStartingTalents();
        ResetAppellation();
        Son = person.Sons.Count;
        Daughter = person.Daughters.Count;

        HistoryRecord.AddDescribe(
            T("\t\n  \t\n年龄 {0}岁", GameUtility.GetAgeToChinese(person.Age)),
            DescribeStyle.AgeDescribe
        );
        // The wording needs the relation that ResetAppellation has just worked out, for the dead
        // player's own was set to None above.
        Notice.Record(T("我的{0}去世了", beforePerson.AppellationInSentence()));

        // An heir aged 8 or more who is still in Childhood becomes UnEmployed; a younger one stays
        // a child.
        if (person.LifeStatus == LifeStatus.Study)
            TakeOverSchooling(person);
        else if (person is { LifeStatus: LifeStatus.Childhood, Age: >= 8 })
            person.LifeStatus = LifeStatus.UnEmployed;
        if (person.CareerPath.Is(JobType.GovernmentPost))
        {
            CityData = person.CareerPath.GovernmentCityData;
            GoverningTerm.InitTask();
        }

        SwitchLifeStatus(person.LifeStatus);
        ScreenNews.Changed(Shown.Header);
        QueueFirstEvents();

        completeCallBack?.Invoke();
        Game.BackUp.DeleteBackUp();
        ScreenNews.Changed(Shown.NewPlayer);
        ScreenNews.Changed(Shown.Stats);
    }

    /// <summary>Works out everyone's relation to the present player from the family's ids.</summary>
    public void ResetAppellation()
    {
        foreach (var person in Persons.Values.Where(person => !person.IsSelf()))
            person.Appellation = RelationshipMap.Instance.GetAppellationForId(person);
    }

    /// <summary>Turns the heir's progress as a relative into the player's own examination track.</summary>
    private void TakeOverSchooling(Person heir)
    {
        var isMan = heir.Gender == Gender.Male;
        var firstSchoolYears = isMan ? 8 : 6;
        var passed = heir.ExamRank;

        IsGoToSchoolForEight = passed > 0 || heir.OtherStudyGrade >= 8;
        // Each examination after the first counts as two more years: a man with rank 3 and grade 5
        // gets 5 + 2 * 2 = 9, WaitForExam 5 and NeedWaitYear 2.
        heir.StudyGrade = heir.OtherStudyGrade + 2 * Math.Max(passed - 1, 0);
        WaitForExam = Math.Min(heir.OtherStudyGrade, firstSchoolYears);
        NeedWaitYear = passed == 0 ? firstSchoolYears : 2;
        ExamType = passed switch
        {
            1 => isMan ? ExamType.TheChildTestExaminationStudents : ExamType.LiteracyTest,
            2 => isMan ? ExamType.TheAcademicProvincialExaminationStudents : ExamType.PharmacologyExamination,
            3 => isMan ? ExamType.TheNationalJointExaminationExamination : ExamType.ExaminationOfWoundAndSore,
            4 => isMan ? ExamType.PalaceExaminationQuestions : ExamType.GeneralExamination,
            0 => ExamType.None,
            _ => ExamType,
        };
        if (!isMan)
            MedicalHallGifts.CatchUp(heir);
    }
}
