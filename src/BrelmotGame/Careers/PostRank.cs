namespace BrelmotGame.Careers;

/// <summary>The ranks that posts have. A smaller number is a higher post.</summary>
public static class PostRank
{
    public const int GrandSecretary = 1;
    public const int CapitalViceroy = 2;
    public const int Viceroy = 3;
    public const int Governor = 4;
    public const int Prefect = 8;
    public const int Magistrate = 13;
    public const int ViceMagistrate = 15;
    public const int Registrar = 17;
    public const int Unranked = -1;

    /// <summary>Posts below magistrate are held as a step of a clerk's career and govern nothing.</summary>
    public static bool IsClerk(int rank) => rank is Unranked or > Magistrate;

    /// <summary>The two highest posts sit in the capital and are never transferred.</summary>
    public static bool SitsInCapital(int rank) => rank is GrandSecretary or CapitalViceroy;

    /// <summary>Whether the rank goes with an area of a fixed level.</summary>
    public static bool HasAreaLevel(int rank) =>
        SitsInCapital(rank) || rank is Viceroy or Governor or Prefect or Magistrate;

    /// <summary>The chance in percent that a resignation is accepted: the court parts more easily with small fry.</summary>
    public static int ResignationChance(int rank) => 25 + 5 * rank;
}
