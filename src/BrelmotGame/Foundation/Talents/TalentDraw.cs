namespace BrelmotGame.Foundation.Talents;

/// <param name="Refund">The jade given back for a talent that was owned already; null for a new one.</param>
public sealed record TalentDraw(ITalent Talent, int? Refund);
