using BrelmotGame.Property;

namespace BrelmotGame.Items.Chest;

/// <summary>
/// A household's money chest: cash, deeds and goods, kept by the wife. <c>Life.CashBoxes</c> lists the one object under
/// her id and usually under her husband's too.
/// </summary>
[Saved]
public sealed partial class CashBox
{
    private const long MaxDefaultAllowance = 10_000;

    /// <summary>The id of the owner: the wife, when there is one.</summary>
    public int Person { get; set; } = Simulation.Person.NoId;

    /// <summary>Years since the chest was set up or last reopened.</summary>
    public int Year { get; set; }

    /// <summary>Cash in copper. Allowances and household expenses can overdraw it.</summary>
    public long Money { get; set; }
    public List<AssetData> AssetData { get; } = [];
    public List<InvestmentGoodsData> InvestmentGoodsData { get; } = [];

    /// <summary>Spending by label, over the chest's whole life.</summary>
    public Dictionary<string, long> CostList { get; } = [];

    /// <summary>Income by label, over the chest's whole life.</summary>
    public Dictionary<string, long> GetList { get; } = [];

    /// <summary>The yearly allowance by person id.</summary>
    public Dictionary<int, long> AnnualCustom { get; } = [];

    /// <summary>The cash right after last year's allowances.</summary>
    public long LastYearResult { get; set; }
    public long LastYearResultOfAsset { get; set; }

    /// <summary>A frozen chest pays for nothing.</summary>
    public bool IsFrozen { get; set; }

    /// <summary>How often husband and wife have talked about money.</summary>
    public int Cycle { get; set; }

    /// <summary>Years since they last did, and years until they do again.</summary>
    public int NowCycleTime { get; set; }
    public int NeedCycleTime { get; set; }

    /// <summary>The lines of those talks already said since each list last began again, oldest first.</summary>
    public List<string> Said { get; } = [];

    /// <summary>The cultivation kinds last ticked, by person id.</summary>
    public Dictionary<int, List<int>> LastChooseThings { get; } = [];

    public Person? GetPerson => Life.Instance.FindPerson(Person);

    /// <summary>What a new member is granted: a twentieth of the cash, within bounds.</summary>
    public long DefaultAllowance => Math.Clamp(Money / 20, 0, MaxDefaultAllowance);

    public IEnumerable<IConsignable> Holdings => AssetData.Concat<IConsignable>(InvestmentGoodsData);

    /// <summary>The recorded prices of the holdings, whatever the market says.</summary>
    public long RecordedWorth => Holdings.Sum(holding => holding.Price);

    /// <summary>The member's allowance; a member who has none yet is granted the default.</summary>
    public long AllowanceOf(Person member)
    {
        AnnualCustom.TryAdd(member.Id, DefaultAllowance);
        return AnnualCustom[member.Id];
    }

    /// <summary>Pays for a purchase. The player's purse makes up a shortfall, which freezes the chest.</summary>
    /// <returns>False when nothing was paid; the player has then been told why.</returns>
    public bool ChangedMoney(long value)
    {
        if (IsFrozen)
        {
            ChestDialogs.Tell(T("因现银不足，钱柜已冻结，请尽快存入足量现银。"));
            return false;
        }

        if (Money >= value)
        {
            if (Money >= 1 && value >= Money * 0.8m)
                ChestDialogs.Tell(T("钱柜中银钱已经花费八成，若无现银留存则将会冻结钱柜，还请好好计算使用。"));
            Money -= value;
            return true;
        }

        var purse = Life.Instance.Self.Money;
        if (purse.Value <= value - Money)
        {
            ChestDialogs.Tell(T("钱柜中银钱不足，所携银两亦不足，还是带够了钱再来吧。"));
            return false;
        }

        purse.Modify(Money - value);
        Money = 0;
        IsFrozen = true;
        ChestDialogs.Tell(
            T("本次交易钱柜银钱不足，已用所携带现银补足。注意，现因钱柜现银不足，已将钱柜冻结，请尽快存入足量现银。")
        );
        return true;
    }

    /// <summary>Moves cash from a purse into the chest, no more than the purse holds.</summary>
    /// <returns>What was moved.</returns>
    public long Deposit(Person from, long amount)
    {
        amount = Math.Max(Math.Min(amount, from.Money.Value), 0);
        from.Purse.Charge(amount);
        Money += amount;
        return amount;
    }

    /// <summary>Moves cash from the chest into a purse, no more than the chest holds.</summary>
    /// <returns>What was moved.</returns>
    public long Withdraw(Person to, long amount)
    {
        amount = Math.Max(Math.Min(amount, Money), 0);
        Money -= amount;
        to.Purse.Receive(amount);
        return amount;
    }

    /// <summary>Lifts a freeze and starts the count of years anew, provided there is cash.</summary>
    public bool TryReopen()
    {
        if (Money < 1)
            return false;
        IsFrozen = false;
        Year = 0;
        return true;
    }

    /// <summary>Takes in a deed or goods, and from then on follows their market.</summary>
    public void Keep(IConsignable holding)
    {
        if (holding is InvestmentGoodsData goods)
            InvestmentGoodsData.Add(goods);
        else
            AssetData.Add((AssetData)holding);
        HoldingMarkets.Follow(holding);
    }

    /// <summary>Lets go of a deed or goods, and of any consignment with them.</summary>
    /// <returns>False when the chest no longer held them.</returns>
    public bool Release(IConsignable holding)
    {
        holding.EndConsignment();
        return holding is InvestmentGoodsData goods
            ? InvestmentGoodsData.Remove(goods)
            : AssetData.Remove((AssetData)holding);
    }

    /// <summary>Takes units from an entry of goods, which leaves the chest with its last unit.</summary>
    public void TakeUnits(InvestmentGoodsData goods, int units)
    {
        goods.Number -= units;
        if (goods.Number < goods.ConsignmentNumber)
            goods.EndConsignment();
        if (goods.Number < 1)
            InvestmentGoodsData.Remove(goods);
    }

    /// <summary>Empties another chest into this one. Its ledgers and allowances do not come along.</summary>
    public void Absorb(CashBox other)
    {
        Money += other.Money;
        AssetData.AddRange(other.AssetData);
        InvestmentGoodsData.AddRange(other.InvestmentGoodsData);
        other.Money = 0;
        other.AssetData.Clear();
        other.InvestmentGoodsData.Clear();
    }

    /// <summary>Asks the player what the chest gives to a descendant who marries.</summary>
    public void GiveRedEnvelopesActive(Person person) => new WeddingGiftAsked(this, person).Ask();

    /// <summary>Gives a descendant who marries what custom expects, without asking.</summary>
    public void GiveRedEnvelopes(Person person) => new WeddingGift(this, person).GiveCustomary();
}
