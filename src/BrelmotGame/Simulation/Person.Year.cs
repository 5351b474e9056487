/*
 * Takes a person through a year and keeps age, status, fertility and portrait in step with it.
 * NextYear runs the declared steps one after another, and NextYearFinish follows once the year's
 * events are over. The other internal methods each do one part of the yearly upkeep. Portraits and
 * some statuses change at exact ages, so a birthday must raise the age by one and no age may be
 * passed over.
 */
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

    /// <summary>
    /// Lives one year: the steps that the features declare, in their order. Any of them may end in death, and then no
    /// other follows. The dead and strangers do not live a year.
    /// </summary>
    public void NextYear()
    {
        if (Appellation == Appellation.Stranger)
            return;

        foreach (var step in YearSteps.OfPerson)
        {
            if (IsDeath)
                return;
            // A step can exempt courtesans by its own flag; the loop then goes on to the next
            // step.
            if (!(step.ExceptCourtesans && Appellation == Appellation.Whore))
                step.Run(this);
        }
    }

    /// <summary>After the year's events, the player's addictions make themselves felt, except in prison.</summary>
    public void NextYearFinish()
    {
        if (LifeStatus == LifeStatus.Prison)
            return;

        // The copy lets an addiction change the list while it is shown. TakeWhile asks before each
        // one, so a death stops the rest.
        foreach (var addiction in Addictions.ToList().TakeWhile(_ => !IsDeath))
            ShowAddiction(addiction);
    }

    /// <summary>
    /// Empties both books, so it must run before anything of the new year is booked.
    /// </summary>
    internal void OpenYearsBooks()
    {
        if (Lover is not null)
            MarryAge++;
        IncomeDictionary.Clear();
        ExpenditureDictionary.Clear();
    }

    internal void HaveBirthday()
    {
        IsUpFriend = false;
        Age++;

        if (IsSelf())
        {
            if (Age > SchoolAge && LifeStatus == LifeStatus.Childhood)
                SetStatus(LifeStatus.UnEmployed);
            return;
        }

        // The first arm that matches wins, so at 14 even the employed become UnEmployed, while
        // from 15 they keep their status. A dead person of 15 would also match, so this must run
        // only for the living.
        LifeStatus = (Age, LifeStatus) switch
        {
            (ChildhoodAge, _) => LifeStatus.Childhood,
            (>= 26, LifeStatus.Study) when Appellation == Appellation.Husband => LifeStatus.UnEmployed,
            (14, not LifeStatus.Study) => LifeStatus.UnEmployed,
            (> 14, not (LifeStatus.Study or LifeStatus.Employed or LifeStatus.Official)) => LifeStatus.UnEmployed,
            _ => LifeStatus,
        };
    }

    internal void LoseFertility() =>
        PregnancyProbability = Math.Clamp(PregnancyProbability - (Age < OldAge ? 1 : 8), 0, 100);

    internal void CloseYear()
    {
        // Only the player's talent delays the two later portraits: a value of 3 moves them from 24
        // and 50 to 27 and 53. Between these ages the portrait stays as it is.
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
            ScreenNews.Changed(Shown.Header);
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
