using BrelmotGame.Venues;
using static BrelmotFramework.Runtime.Utility.Random;

namespace BrelmotGame.Marriage.Matchmaking;

/// <summary>What the matchmaker asks for introducing a kindred spirit.</summary>
public static class Introduction
{
    private const int FeeSequenceIndex = 65;

    /// <summary>In copper coins; the same all year.</summary>
    public static long Fee =>
        (500L + 10 * GetSequenceValue(FeeSequenceIndex)) * Math.Max(1, Life.Instance.TalentValue.HighExpensesTimes);

    /// <summary>Pays the fee, or has the matchmaker say that the purse is short.</summary>
    public static bool TryPay(string title) =>
        Life.Instance.Self.Purse.TryCharge(Fee, Shortfall.At(ActivitiesType.Matchmaker, title));
}
