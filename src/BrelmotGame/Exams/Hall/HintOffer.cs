namespace BrelmotGame.Exams.Hall;

/// <summary>The hint that a timed task offers for a rewarded video.</summary>
/// <param name="Counter">Its label in the life's usage counters.</param>
/// <param name="Failure">What the log says when the video pays nothing.</param>
/// <param name="IsReported">Whether the analytics service hears of it, under its title.</param>
public sealed record HintOffer(string Title, string Text, string Counter, string Failure, bool IsReported = true);
