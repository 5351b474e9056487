namespace BrelmotGame.Travel.Mountains;

/// <summary>Seeking the alchemist in the mountains: once a year, likelier after every search that failed.</summary>
public static class AlchemistSearch
{
    public const int FirstChance = 40;
    public const int ChancePerFailure = 5;

    public enum Outcome
    {
        SoughtThisYear,
        Found,
        Away,
    }

    /// <summary>Spends the year's search; a find starts the alchemist's event and sets the chance back.</summary>
    public static Outcome Seek()
    {
        var life = Life.Instance;
        if (!life.YearData.IsFirstDoSomething(YearKeys.GoToFindAlchemist))
            return Outcome.SoughtThisYear;
        if (Utility.Random.Probability(life.FindAlchemistProbability))
        {
            EventTimeline.MustRandomForEvent(MountainVenue.Alchemist);
            life.FindAlchemistProbability = FirstChance;
            return Outcome.Found;
        }
        life.FindAlchemistProbability += ChancePerFailure;
        return Outcome.Away;
    }
}
