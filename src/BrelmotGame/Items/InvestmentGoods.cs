using BrelmotGame.Items.Chest;

namespace BrelmotGame.Items;

/// <summary>Goods that are held in a money chest for their price to rise.</summary>
public class InvestmentGoods : Sundries
{
    public sealed override ItemData CreateItemData() => CreateItemData(0);

    public virtual InvestmentGoodsData CreateItemData(int number) => new(this, DrawRoundedPrice(), number);
}

[Saved]
public class InvestmentGoodsData(InvestmentGoods row, long price, int number = 0)
    : SundriesData(row, price),
        IConsignable
{
    /// <summary>Units held, while the goods lie in a chest.</summary>
    public int Number { get; set; } = number;

    public bool IsConsignment { get; set; }
    public int ConsignmentYear { get; set; }
    public int AlreadyConsignment { get; set; }
    public long ConsignmentPrice { get; set; }
    public int Pro { get; set; }
    public int InterestedNumber { get; set; }

    /// <summary>Units on sale.</summary>
    public int ConsignmentNumber { get; set; }

    /// <summary>A year in the chest of <paramref name="person"/>: the brokers look for a buyer.</summary>
    public virtual void NextYear(Person? person)
    {
        if (!IsConsignment || person?.CashBox is not { } chest)
            return;

        if (Utility.Random.Probability(Pro))
        {
            Sell(chest, tellPlayer: person.IsSelf());
            return;
        }

        InterestedNumber += Utility.Random.GetRandomInclusive(Pro / 25 * 3, (Pro * 4 + 100) / 25);
        if (++AlreadyConsignment >= ConsignmentYear)
            this.EndConsignment();
    }

    private void Sell(CashBox chest, bool tellPlayer)
    {
        chest.Money += ConsignmentPrice;
        chest.TakeUnits(this, ConsignmentNumber);
        if (tellPlayer)
        {
            var proceeds = GameUtility.GetMoneyDesc(ConsignmentPrice);
            ChestDialogs.Tell(T("寄售"), T("你寄售的{0}已售出，获得{1}已加入钱柜", Name, proceeds));
        }
        this.EndConsignment();
        ConsignmentPrice = 0;
    }
}
