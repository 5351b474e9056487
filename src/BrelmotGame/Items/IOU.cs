using BrelmotGame.Items.Chest;

namespace BrelmotGame.Items;

/// <summary>The terms on which a kind of borrower takes a loan.</summary>
public sealed class IOU : InvestmentGoods
{
    /// <summary>The term in years.</summary>
    public Vector2Int Year { get; set; }

    /// <summary>How much may be lent, in copper.</summary>
    public Vector2Int NeedMoney { get; set; }

    /// <summary>What is repaid, in percent of the loan.</summary>
    public Vector2Int ReturnMoney { get; set; }

    /// <summary>A blank note, whatever the number: lending fills in the sums.</summary>
    public override IOUData CreateItemData(int number) =>
        new(this, PriceRange.Random(), Year.Random(), NeedMoney.Random(), ReturnMoney.Random());
}

/// <summary>A loan note.</summary>
[Saved]
public sealed class IOUData(IOU row, long price, int year, long needMoney, long returnMoney)
    : InvestmentGoodsData(row, price)
{
    public int OwnTime { get; set; }

    /// <summary>The term.</summary>
    public int Year { get; set; } = year;
    public long NeedMoney { get; set; } = needMoney;
    public long ReturnMoney { get; set; } = returnMoney;

    /// <summary>The chance in percent that the debtor pays when asked.</summary>
    public int ReturnPro { get; set; }
    public bool IsEscape { get; set; }

    public int RemainingYears => Math.Max(Year - OwnTime, 0);

    public override void NextYear(Person? person)
    {
        if (person?.CashBox is not { } chest)
            return;

        if (IsConsignment)
            OfferToBuyers(person);
        if (chest.InvestmentGoodsData.Contains(this) && ++OwnTime == Year)
            FallDue(chest, tellPlayer: person.IsSelf());
    }

    /// <summary>Asks the debtor for the money. Paid, it goes into the chest and the note leaves it.</summary>
    public bool TryCollect(CashBox chest)
    {
        if (!Utility.Random.Probability(ReturnPro))
            return false;
        chest.Money += ReturnMoney;
        chest.InvestmentGoodsData.Remove(this);
        return true;
    }

    private void OfferToBuyers(Person person)
    {
        // A debt is harder to place than goods: in some years nobody even looks at it.
        if (Utility.Random.Probability(Utility.Random.GetRandomInclusive(50, 70)))
            base.NextYear(person);
        else if (++AlreadyConsignment >= ConsignmentYear)
            IsConsignment = false;
    }

    private void FallDue(CashBox chest, bool tellPlayer)
    {
        var repaid = TryCollect(chest);
        if (!tellPlayer)
            return;

        var text = T("你的{0}欠条还款时间已经到了！{1}", Name, repaid ? T("那人将钱送还给你，并向你道谢许久。") : "");
        ChestDialogs.Tell(T("还钱"), text);
        HistoryRecord.AddDescribe(text);
        if (repaid)
            chest.GetList.Append(T("{0}欠条还款", Name), ReturnMoney);
    }
}
