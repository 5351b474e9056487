namespace BrelmotGame.Careers.Governing;

/// <summary>The eight decrees, by the numbers with which a term's task names them.</summary>
public enum DecreeKind
{
    DevelopAgriculture = 1,
    DevelopPopulation = 2,
    DevelopEconomics = 3,
    DevelopTaxes = 4,

    /// <summary>Austerity.</summary>
    ReduceAgriculture = 5,

    /// <summary>Conscription.</summary>
    ReducePopulation = 6,

    /// <summary>Martial law.</summary>
    ReduceEconomics = 7,
    ReduceTaxes = 8,
}
