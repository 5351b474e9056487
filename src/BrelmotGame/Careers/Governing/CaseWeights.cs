/*
 * Keeps the six weights by which an area's yearly dossiers are drawn. Decrees.Issue calls
 * ChangedWeight, which scales the kinds a decree touches and rewrites the rest from what remains
 * of 100, storing the result in the CityData. Dossiers.Deal later reads the weights through
 * Sorted. Casts and integer division drop fractions, so a total may end slightly under 100.
 */
using BrelmotGame.Property.Geography;

namespace BrelmotGame.Careers.Governing;

/// <summary>The mix of an area's dossiers. The weights have no bounds and need not add up to a hundred.</summary>
public static class CaseWeights
{
    private const int Whole = 100;

    public static readonly ForestName Civil = Dossiers("Civil");
    public static readonly ForestName Engineering = Dossiers("Engineering");
    public static readonly ForestName Agriculture = Dossiers("Agriculture");
    public static readonly ForestName Criminal = Dossiers("Criminal");
    public static readonly ForestName Finance = Dossiers("Finance");
    public static readonly ForestName Disaster = Dossiers("Disaster");

    /// <summary>The usual share of criminal cases, and of civil ones.</summary>
    private const float CourtShare = 0.29f;

    /// <summary>The heaviest first; among equals the shorter forest name, and then the order written here.</summary>
    public static List<Weight> Sorted(CityData area)
    {
        // Dossiers adds these weights up in list order until the sum reaches a roll from 0 to 100.
        // A total below 100 therefore leaves the highest rolls without a dossier, and kinds past a
        // running sum of 100 come up only when earlier ones have no candidates.
        Weight[] weights =
        [
            new(area.CivilCase, Civil),
            new(area.EngineeringCase, Engineering),
            new(area.AgricultureCase, Agriculture),
            new(area.CriminalCase, Criminal),
            new(area.FinanceCase, Finance),
            new(area.DisasterCase, Disaster),
        ];
        return [.. weights.OrderByDescending(weight => weight.W).ThenBy(weight => weight.Library.Length)];
    }

    /// <summary>A decree scales the kinds that it touches, and the others share what is left.</summary>
    public static void ChangedWeight(CityData area, DecreeKind kind)
    {
        switch (kind)
        {
            case DecreeKind.DevelopAgriculture:
                ScaleLand(area, farming: 0.5f, works: 1.5f);
                break;
            case DecreeKind.ReduceAgriculture:
                ScaleLand(area, farming: 1.5f, works: 0.5f);
                break;
            // Developing the economy halves the finance cases, and reducing it adds half again.
            case DecreeKind.DevelopEconomics or DecreeKind.ReduceEconomics:
                ScaleFinance(area, kind == DecreeKind.DevelopEconomics ? 0.5f : 1.5f);
                break;
            case DecreeKind.DevelopPopulation or DecreeKind.ReducePopulation:
                area.CivilCase = (int)(area.CivilCase * (kind == DecreeKind.DevelopPopulation ? 1.2f : 0.8f));
                // Computed from the civil weight just changed, so the order matters. Civil 30
                // under DevelopPopulation becomes 36, criminal (int)(64 * 0.29) = 18, and the four
                // minor kinds get 46 / 4 = 11 each.
                area.CriminalCase = (int)((Whole - area.CivilCase) * CourtShare);
                ShareAmongMinorKinds(area);
                break;
            case DecreeKind.DevelopTaxes or DecreeKind.ReduceTaxes:
                var factor = kind == DecreeKind.DevelopTaxes ? 1.2f : 0.8f;
                area.CivilCase = (int)(area.CivilCase * factor);
                // Here both court kinds scale from their own values: 30 and 20 become 36 and 24
                // under DevelopTaxes, which leaves 10 for each minor kind.
                area.CriminalCase = (int)(area.CriminalCase * factor);
                ShareAmongMinorKinds(area);
                break;
        }
    }

    /// <summary>
    /// With farming and works both at 20, DevelopAgriculture gives 10 and 30. Of the remaining 60
    /// each court kind gets 17, and disaster and finance get 13 each.
    /// </summary>
    private static void ScaleLand(CityData area, float farming, float works)
    {
        area.AgricultureCase = (int)(area.AgricultureCase * farming);
        area.EngineeringCase = (int)(area.EngineeringCase * works);
        var rest = SetCourtCases(area, Whole - area.AgricultureCase - area.EngineeringCase);
        area.DisasterCase = area.FinanceCase = rest / 2;
    }

    private static void ScaleFinance(CityData area, float factor)
    {
        area.FinanceCase = (int)(area.FinanceCase * factor);
        // Finance at 10 leaves 90: 26 for each court kind, then 38 / 3 = 12 for each of the other
        // three.
        var rest = SetCourtCases(area, Whole - area.FinanceCase);
        area.AgricultureCase = area.DisasterCase = area.EngineeringCase = rest / 3;
    }

    /// <summary>Gives both kinds of court case their share of what is available and returns the remainder.</summary>
    private static int SetCourtCases(CityData area, int available)
    {
        area.CriminalCase = area.CivilCase = (int)(available * CourtShare);
        return available - 2 * area.CriminalCase;
    }

    private static void ShareAmongMinorKinds(CityData area) =>
        area.AgricultureCase =
            area.DisasterCase =
            area.EngineeringCase =
            area.FinanceCase =
                (Whole - area.CivilCase - area.CriminalCase) / 4;

    /// <summary>
    /// Callers pass just the name; the caller attributes supply the file and line of the field that
    /// makes the call.
    /// </summary>
    private static ForestName Dossiers(
        string name,
        [System.Runtime.CompilerServices.CallerLineNumber] int line = 0,
        [System.Runtime.CompilerServices.CallerFilePath] string file = ""
    ) => new(name, new(DialogStyle.Official) { HoldsDossiers = true }, file, line);
}
