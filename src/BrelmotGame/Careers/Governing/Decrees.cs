/*
 * Carries out a decree chosen in DecreeIssuedPanel. Issue completes matching tasks, announces the
 * decree, shifts the dossier weights through CaseWeights and adds an Effect to Life.YearData. The
 * indexes themselves do not move here: GoverningTerm.CityNextYear applies the sums at the year
 * step. Tax rates are the exception, since SetTaxes writes them to the area at once.
 */
using BrelmotGame.Events;
using BrelmotGame.Property.Geography;
using BrelmotGame.Venues;

namespace BrelmotGame.Careers.Governing;

/// <summary>A decree tilts next year's change of the area, shifts the kinds of its dossiers and may finish a task.</summary>
public static class Decrees
{
    public const int LowestTaxRate = 25;
    public const int HighestTaxRate = 99;

    private static Life Life => Life.Instance;

    public static bool SetsTaxes(this DecreeKind kind) => kind is DecreeKind.DevelopTaxes or DecreeKind.ReduceTaxes;

    /// <summary>The rates, in percent, to which a tax decree may move one that stands at <paramref name="rate"/>.</summary>
    public static (int Min, int Max) TaxRange(DecreeKind kind, int rate) =>
        kind == DecreeKind.DevelopTaxes
            ? (rate, Math.Max(rate, HighestTaxRate))
            : (Math.Min(rate, LowestTaxRate), rate);

    public static string Name(this DecreeKind kind) => Wording(kind).Name;

    /// <summary>Issues a decree. The two rates matter only to the tax decrees, which need an area.</summary>
    public static void Issue(DecreeKind kind, int farmRate = 0, int tradeRate = 0)
    {
        var area = Life.CityData;
        // Stops before tasks, notices or weights are touched, and makes the area! below valid for
        // tax decrees.
        if (kind.SetsTaxes() && area is null)
            return;

        // The term's task stores the decree as its enum number, so the values in DecreeKind must
        // not be renumbered.
        if (Life.DecreeIssuedName == (int)kind)
            TermTask.Decree.Complete();
        if (kind == DecreeKind.DevelopTaxes && TermTask.ReachesTaxFloor(farmRate, tradeRate))
            TermTask.Taxes.Complete();

        var text = Wording(kind).Announcement;
        Notice
            .Ask(DialogStyle.Official, T("政令"), text, AnimType.Scale)
            .WithIcon(ActivitiesType.OfficialResidence)
            .Option(T("确认"));
        Notice.Record(text);

        if (area is not null)
            CaseWeights.ChangedWeight(area, kind);
        AddToYear(kind.SetsTaxes() ? SetTaxes(area!, kind, farmRate, tradeRate) : FixedEffect(kind));
    }

    /// <summary>
    /// Rolls are inclusive at both ends. The tax decrees are missing because Issue sends them to
    /// SetTaxes; reaching this switch with one would throw.
    /// </summary>
    private static Effect FixedEffect(DecreeKind kind) =>
        kind switch
        {
            DecreeKind.DevelopAgriculture => new(Roll(15, 25), Roll(-10, -5), Roll(-10, -5), Roll(4, 6), Roll(2, 4)),
            DecreeKind.DevelopPopulation => new(Roll(-10, -5), Roll(15, 25), Roll(-10, -5), Roll(2, 4), Roll(4, 6)),
            DecreeKind.DevelopEconomics => new(Roll(-5, -3), Roll(2, 5), Roll(15, 25), Roll(-15, -5), Roll(15, 25)),
            DecreeKind.ReduceAgriculture => new(Roll(-25, -15), Roll(-5, -2), Roll(3, 5), Roll(-3, -1), Roll(1, 3)),
            DecreeKind.ReducePopulation => new(Roll(5, 10), Roll(-25, -15), Roll(5, 10), Roll(1, 3), Roll(-5, -3)),
            DecreeKind.ReduceEconomics => new(Roll(-50, -20), Roll(-50, -25), Roll(-50, -25), 100, Roll(-25, -20)),
            _ => throw new ArgumentOutOfRangeException(nameof(kind)),
        };

    /// <summary>The effect grows with every ten points by which the rates move.</summary>
    private static Effect SetTaxes(CityData area, DecreeKind kind, int farmRate, int tradeRate)
    {
        // The steps must be measured before the new rates overwrite the old ones, or both would be
        // zero.
        var farmStep = Math.Abs(farmRate - area.AgriculturalTaxes);
        var tradeStep = Math.Abs(tradeRate - area.EconomicTaxes);
        area.AgriculturalTaxes = farmRate;
        area.EconomicTaxes = tradeRate;

        var isRaise = kind == DecreeKind.DevelopTaxes;
        var both = farmStep + tradeStep;
        // Raising the farm rate from 30 to 50 with trade unchanged gives steps of 20 and 0.
        // Population changes by 2 * -6 + 1 = -11, and a farming factor of -8 gives -15. The
        // economy still gains 1, because Scale adds 1 even to a zero step.
        return new(
            Scale(farmStep, Factor()),
            Scale(both, isRaise ? -6 : 6),
            Scale(tradeStep, Factor()),
            Scale(both, Factor()),
            Scale(both, Factor())
        );

        // Rolled anew at each call, so farming, economy, security and opinion get separate
        // factors, while population uses the fixed 6 or -6.
        int Factor() => isRaise ? Roll(-10, -5) : Roll(5, 9);
        static int Scale(int step, int factor) => (int)(step / 10f * factor) + 1;
    }

    /// <summary>
    /// Adds rather than assigns, so a second decree in the year stacks on the first. At the year
    /// step farming, population and economy count as given, but security and opinion are taken as a
    /// percentage of their index: 20 points on an index of 50 add 10.
    /// </summary>
    private static void AddToYear(Effect effect)
    {
        var year = Life.YearData;
        year.AgricultureChanged += effect.Farming;
        year.PopulationChanged += effect.Population;
        year.EconomicChanged += effect.Economy;
        year.SecuritySituationChanged += effect.Security;
        year.PublicOpinionChanged += effect.Opinion;
    }

    private static int Roll(int min, int max) => Utility.Random.GetRandomInclusive(min, max);

    /// <summary>
    /// The default arm throws, so a new DecreeKind needs an entry here before it can be named or
    /// issued.
    /// </summary>
    private static (string Name, string Announcement) Wording(DecreeKind kind) =>
        kind switch
        {
            DecreeKind.DevelopAgriculture => (T("发展农业"), T("你颁布了发展农业的政令，敦促百姓大兴农业。")),
            DecreeKind.DevelopPopulation => (T("鼓励生育"), T("你颁布了鼓励生育的政令，敦促百姓繁衍人口。")),
            DecreeKind.DevelopEconomics => (T("发展经济"), T("你颁布了发展经济的政令，促进当地经济提升。")),
            DecreeKind.DevelopTaxes => (T("增加赋税"), T("你颁布了增加赋税的政令，大幅度增加官府储银。")),
            DecreeKind.ReduceAgriculture => (T("紧缩政策"), T("你颁布了紧缩政策的政令，希冀百姓节衣缩食共度难关。")),
            DecreeKind.ReducePopulation => (T("强制征兵"), T("你颁布了强制征兵的政令，促进当地军队发展。")),
            DecreeKind.ReduceEconomics => (T("全城戒严"), T("你颁布了全城戒严的政令，加强当地治安。")),
            DecreeKind.ReduceTaxes => (T("降低赋税"), T("你颁布了降低赋税的政令，缓解百姓压力，休养生息。")),
            _ => throw new ArgumentOutOfRangeException(nameof(kind)),
        };

    /// <summary>Percentage points on the year's change of each index.</summary>
    private readonly record struct Effect(int Farming, int Population, int Economy, int Security, int Opinion);
}
