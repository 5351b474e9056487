namespace BrelmotGame.Crickets.Battle;

/// <summary>Who stands across the table when no one in particular does.</summary>
public static class Challenger
{
    /// <summary>A grown stranger of the city, of either sex by an even chance.</summary>
    public static Person Stranger() =>
        new(
            Utility.Random.GetRandom(2) == 0 ? Gender.Male : Gender.Female,
            age: 18,
            needInitLife: true,
            isInSameCity: true
        );
}
