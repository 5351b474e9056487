using BrelmotGame.Property;

namespace BrelmotGame.Items.Circle;

/// <summary>What the stranger wants to do.</summary>
public enum SellType
{
    Sell,
    Buy,
    Both,
}

/// <summary>Where the stranger's price lies, against the usual one.</summary>
public enum BargainingType
{
    High,
    Normal,
    Low,
}

/// <summary>A stranger's offer. It names either goods or a loan note, or else a house or vehicle.</summary>
public sealed class AvailableInformation
{
    public bool IsInvestmentGoods => InvestmentGoodsId is not null;
    public AssetPara? AssetPara { get; set; }
    public InvestmentPara? InvestmentGoodsId { get; set; }

    /// <summary>For a loan: the chance in percent that the borrower repays.</summary>
    public Vector2Int CanReturn { get; set; }

    /// <summary>The chance in percent that the offer still stands when it is answered.</summary>
    public Vector2Int RealTimeLevel { get; set; }

    /// <summary>Ways of putting the offer.</summary>
    public List<string> Information { get; set; } = [];
    public SellType IsSell { get; set; }
    public BargainingType BargainingType { get; set; } = BargainingType.Normal;
}
