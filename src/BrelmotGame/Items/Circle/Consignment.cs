using BrelmotGame.Items.Chest;

namespace BrelmotGame.Items.Circle;

/// <summary>The terms on which a thing from the chest is handed to the brokers.</summary>
public sealed class Consignment(IConsignable thing)
{
    public const int MostAtOnce = 5;
    public const int MostYears = 10;

    private const int CopperPerTael = 1000;
    private const int MostPriceMultiple = 5;

    public IConsignable Thing => thing;
    public int Years { get; set; } = 1;
    public int Units { get; set; } = 1;

    /// <summary>What is asked for all the units together.</summary>
    public long AskingTaels { get; set; } = thing.Price / CopperPerTael;

    public long MostTaels =>
        thing is InvestmentGoodsData
            ? MostPriceMultiple * thing.Price / CopperPerTael
            : thing.Price / CopperPerTael * MostPriceMultiple;

    public long AskingPrice => AskingTaels * CopperPerTael;

    /// <summary>A tenth of the asking price for each unit, less half a percent for every year beyond the first.</summary>
    public long Fee => AskingTaels * (100 - 5 * (Years - 1)) * Units;

    /// <summary>The yearly chance of a sale falls with each further multiple of one unit's price that is asked.</summary>
    public int SaleChance =>
        65 - 20 * (int)(thing.Price > 0 ? Math.Max(AskingPrice - thing.Price, 0) / thing.Price : 0);

    /// <summary>Loan notes are not brokered; goods can be offered again while some units are not on sale.</summary>
    public static bool IsCandidate(IConsignable thing) =>
        thing is not IOUData
        && (!thing.IsConsignment || thing is InvestmentGoodsData goods && goods.ConsignmentNumber < goods.Number);

    public static void Withdraw(IConsignable thing)
    {
        thing.EndConsignment();
        HistoryRecord.AddDescribe(T("你将寄售的{0}撤单了", thing.Name));
    }

    /// <summary>Pays the fee and puts the thing on sale. A fee that the chest refuses changes nothing.</summary>
    public void Confirm(CashBox chest)
    {
        if (!chest.ChangedMoney(Fee))
            return;

        thing.IsConsignment = true;
        thing.ConsignmentYear = Years;
        thing.ConsignmentPrice = AskingPrice;
        thing.Pro = SaleChance;
        thing.InterestedNumber = 0;
        if (thing is InvestmentGoodsData goods)
            goods.ConsignmentNumber = Units;
        HistoryRecord.AddDescribe(T("你寄售了{0}，花费了{1}", thing.Name, GameUtility.GetMoneyDesc(Fee)));
    }
}
