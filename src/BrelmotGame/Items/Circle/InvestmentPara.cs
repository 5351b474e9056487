namespace BrelmotGame.Items.Circle;

/// <summary>A reference to a row of investment goods or loan notes.</summary>
public sealed class InvestmentPara
{
    public int Id { get; set; }

    /// <summary>Units that a seller offers.</summary>
    public int Number { get; set; } = 1;
}
