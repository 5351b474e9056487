namespace BrelmotGame.Venues.Inn;

/// <summary>How well a guest likes one kind of banquet.</summary>
/// <param name="LoveLevel">Dislike below 25, indifference below 50, pleasure below 75, then delight.</param>
/// <param name="Results">Run on the player, at most once a year for each guest.</param>
public sealed record LoveBanquet(string BanquetType, int LoveLevel, List<Result> Results);
