namespace BrelmotGame.Marriage.Matchmaking;

/// <summary>A family on the matchmaker's books.</summary>
/// <param name="Score">About the decimal logarithm of its yearly income, less for each step down the birth order.</param>
public sealed record MatchmakerMatchResult(string JobName, MatchmakerOrder Order, float Score);
