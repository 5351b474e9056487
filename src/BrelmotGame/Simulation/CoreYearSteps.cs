/*
 * Declares the yearly steps of people and of the world as a list, each with a name, a number for
 * its place and the action to run. Nothing runs when the list is read; the two private methods are
 * the actions of world steps.
 */
namespace BrelmotGame.Simulation;

/// <summary>The year of a person and of the world as such: ageing, the calendar, the books of the year.</summary>
public sealed class CoreYearSteps : IYearSteps
{
    /// <summary>
    /// Names come from nameof, so renaming a method also renames its step. Numbers are not unique
    /// over the whole list: 10 is used by a person step and by the calendar's world step.
    /// </summary>
    public IEnumerable<YearStep> Steps =>
        [
            new PersonStep(nameof(Person.OpenYearsBooks), 10, person => person.OpenYearsBooks()),
            new PersonStep(nameof(Person.HaveThingsNextYear), 20, person => person.HaveThingsNextYear()),
            new PersonStep(nameof(Person.ChangedPropertyByYears), 30, person => person.ChangedPropertyByYears()),
            new PersonStep(nameof(Person.HaveBirthday), 40, person => person.HaveBirthday()),
            new PersonStep(nameof(Person.LoseFertility), 80, person => person.LoseFertility()),
            new PersonStep(
                nameof(Person.GetStyleName),
                120,
                person => person.GetStyleName(person.HasRelationship()),
                ExceptCourtesans: true
            ),
            new PersonStep(nameof(Person.MeetIncidents), 130, person => person.MeetIncidents(), ExceptCourtesans: true),
            new PersonStep(nameof(Person.CloseYear), 160, person => person.CloseYear()),
            new WorldStep(nameof(Life.AdvanceCalendar), YearPhase.AfterPlayer, 10, life => life.AdvanceCalendar()),
            new WorldStep(nameof(FoundlingHome), YearPhase.World, 50, AdvanceFoundlings),
            new WorldStep(nameof(LifeStatus.Childhood), YearPhase.WhileAlive, 30, BeginChildhood),
        ];

    /// <summary>
    /// The test also counts a year of waiting for each child, so running this twice in a year would
    /// age the wait by two.
    /// </summary>
    private static void AdvanceFoundlings(Life life) => life.AdoptChild.RemoveAll(FoundlingHome.LeavesThisYear);

    /// <summary>An infant becomes a child at two.</summary>
    private static void BeginChildhood(Life life)
    {
        // An exact match, so that later years do not put an older player back into childhood.
        if (life.Self.Age == 2)
            life.SwitchLifeStatus(LifeStatus.Childhood);
    }
}
