namespace BrelmotGame.Venues;

/// <summary>A round at the martial-arts hall's targets: once a year, and once more for watching an advertisement.</summary>
public static class TargetPractice
{
    public const int Fee = 500;

    public static bool CanPay() => Life.Instance.Self.Purse.Check(Fee, new(T("射箭")));

    /// <summary>Spends the year's round of that key and pays for it; false if it was spent already.</summary>
    public static bool Begin(string yearKey)
    {
        if (!Life.Instance.YearData.IsFirstDoSomething(yearKey))
            return false;
        Life.Instance.Self.Purse.Charge(Fee);
        return true;
    }
}
