using BrelmotGame.Property.Geography;
using static BrelmotFramework.Runtime.Utility.Random;

namespace BrelmotGame.Simulation;

public sealed partial class Life
{
    /// <summary>
    /// Turns the world one year on: the player first, then everyone else, with the steps that the features declare
    /// for each phase in their order. It ends where the player dies.
    /// </summary>
    public void NextYear()
    {
        RunSteps(YearPhase.Opening);
        if (HasPlayer)
        {
            // Whoever is registered during the step first ages next year.
            var others = Persons.Values.Where(person => !person.IsSelf()).ToList();
            Self.NextYear();
            RunSteps(YearPhase.AfterPlayer);
            if (Self.IsDeath)
                return;

            others.ForEach(AgeOrForget);
        }

        ResetWhetherAccompanied();
        YearData.Reset();
        if (!HasPlayer)
            return;

        RunSteps(YearPhase.World);
        if (Self.IsDeath)
            return;

        RunSteps(YearPhase.WhileAlive);
        YearData.EndReset();
    }

    private void RunSteps(YearPhase phase)
    {
        foreach (var step in YearSteps.OfWorld(phase))
            step.Run(this);
    }

    /// <summary>Closes the year once its events have played.</summary>
    public void NextYearFinish()
    {
        if (Self is { IsDeath: false })
            Self.NextYearFinish();
    }

    public void ResetWhetherAccompanied()
    {
        foreach (var person in Persons.Values)
            person.WhetherAccompanied = false;
    }

    private void AgeOrForget(Person person)
    {
        if (person.Appellation is Appellation.None or Appellation.Stranger)
            RemoveInto(person);
        else
            person.NextYear();
    }

    internal void AdvanceCalendar()
    {
        if (++TheCountryYear < GetRandomInclusive(100, 150))
            return;

        YearNumber = DataBase.GetDatabase<DescriptionDatabase>().GetRandomYearNumberDescription();
        TheCountryYear = 0;
    }

    internal static (int Region, int Province) ProvinceOf(AreaData area) => (area.RegionIndex, area.ProvinceIndex);
}
