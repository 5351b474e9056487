using BrelmotGame.Marriage;

namespace BrelmotGame.Simulation;

public sealed partial class Person
{
    private const int ChildhoodAge = 2;
    private const int ChildPortraitAge = 3;
    private const int YouthPortraitAge = 8;
    private const int MiddlePortraitAge = 24;
    private const int ElderPortraitAge = 50;

    private static DescriptionDatabase Descriptions => DataBase.GetDatabase<DescriptionDatabase>();

    /// <summary>The steps of a year in their order. Any of them may end in death, and then no other follows.</summary>
    private static readonly Action<Person>[] s_YearSteps =
    [
        person => person.OpenYearsBooks(),
        person => person.HaveThingsNextYear(),
        person => person.ChangedPropertyByYears(),
        person => person.HaveBirthday(),
        person => person.RiskSuddenDeath(),
        person => person.RiskOldAge(),
        person => person.ProgressSicks(),
        person => person.LoseFertility(),
        person => person.ConsiderRemarriage(),
        person => person.RiskRecapture(),
        UnlessCourtesan(person => person.WorkYear()),
        UnlessCourtesan(person => person.GetStyleName(person.HasRelationship())),
        UnlessCourtesan(person => person.MeetIncidents()),
        UnlessCourtesan(person => person.TakeFamilyTurns()),
        UnlessCourtesan(person => person.StudyYear()),
        person => person.CloseYear(),
    ];

    /// <summary>Lives one year. The dead and strangers do not.</summary>
    public void NextYear()
    {
        if (Appellation == Appellation.Stranger)
            return;

        foreach (var step in s_YearSteps)
        {
            if (IsDeath)
                return;
            step(this);
        }
    }

    /// <summary>After the year's events, the player's addictions make themselves felt, except in prison.</summary>
    public void NextYearFinish()
    {
        if (LifeStatus == LifeStatus.Prison)
            return;

        foreach (var addiction in Addictions.ToList().TakeWhile(_ => !IsDeath))
            ShowAddiction(addiction);
    }

    private static Action<Person> UnlessCourtesan(Action<Person> step) =>
        person =>
        {
            if (person.Appellation != Appellation.Whore)
                step(person);
        };

    private void OpenYearsBooks()
    {
        if (Lover is not null)
            MarryAge++;
        IncomeDictionary.Clear();
        ExpenditureDictionary.Clear();
    }

    private void HaveBirthday()
    {
        IsUpFriend = false;
        Age++;

        if (IsSelf())
        {
            if (Age > SchoolAge && LifeStatus == LifeStatus.Childhood)
                SetStatus(LifeStatus.UnEmployed);
            return;
        }

        LifeStatus = (Age, LifeStatus) switch
        {
            (ChildhoodAge, _) => LifeStatus.Childhood,
            (>= 26, LifeStatus.Study) when Appellation == Appellation.Husband => LifeStatus.UnEmployed,
            (14, not LifeStatus.Study) => LifeStatus.UnEmployed,
            (> 14, not (LifeStatus.Study or LifeStatus.Employed or LifeStatus.Official)) => LifeStatus.UnEmployed,
            _ => LifeStatus,
        };
    }

    private void LoseFertility() =>
        PregnancyProbability = Math.Clamp(PregnancyProbability - (Age < OldAge ? 1 : 8), 0, 100);

    private void CloseYear()
    {
        var youthGained = IsSelf() ? Talents.AvatarChangeTimeFix : 0;
        Avatar.AgeStage = Age switch
        {
            ChildPortraitAge => AgeStage.Childhood,
            YouthPortraitAge => AgeStage.YoungPeople,
            _ when Age == MiddlePortraitAge + youthGained => AgeStage.Middle,
            _ when Age == ElderPortraitAge + youthGained => AgeStage.Elderly,
            _ => Avatar.AgeStage,
        };
        ReviewGovernmentPost();
        if (IsSelf())
            MainCanvasPanel.Instance.RefreshPersonPlayerInfo();
    }

    /// <summary>The player's status also shows on the main screen.</summary>
    private void SetStatus(LifeStatus status)
    {
        if (IsSelf())
            Life.Instance.SwitchLifeStatus(status);
        else
            LifeStatus = status;
    }
}
