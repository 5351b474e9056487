namespace BrelmotGame.Careers.Governing;

/// <summary>The wording of the decrees. One text of a decree's list is shown each time it is selected.</summary>
public sealed class AdministrationDatabase : Database
{
    public List<string> DevelopAgriculture { get; set; } = [];
    public List<string> ReduceAgriculture { get; set; } = [];
    public List<string> DevelopEconomics { get; set; } = [];
    public List<string> ReduceEconomics { get; set; } = [];
    public List<string> DevelopPopulation { get; set; } = [];
    public List<string> ReducePopulation { get; set; } = [];
    public List<string> DevelopTaxes { get; set; } = [];
    public List<string> ReduceTaxes { get; set; } = [];

    /// <summary>One of the texts that announce a decree of the kind.</summary>
    public string DrawDescription(DecreeKind kind) => DescriptionsOf(kind).GetRandom();

    public List<string> DescriptionsOf(DecreeKind kind) =>
        kind switch
        {
            DecreeKind.DevelopAgriculture => DevelopAgriculture,
            DecreeKind.DevelopPopulation => DevelopPopulation,
            DecreeKind.DevelopEconomics => DevelopEconomics,
            DecreeKind.DevelopTaxes => DevelopTaxes,
            DecreeKind.ReduceAgriculture => ReduceAgriculture,
            DecreeKind.ReducePopulation => ReducePopulation,
            DecreeKind.ReduceEconomics => ReduceEconomics,
            DecreeKind.ReduceTaxes => ReduceTaxes,
            _ => throw new ArgumentOutOfRangeException(nameof(kind)),
        };
}
