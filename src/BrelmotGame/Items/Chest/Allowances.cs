namespace BrelmotGame.Items.Chest;

/// <summary>The keeper's say over the household's yearly allowances.</summary>
public static class Allowances
{
    /// <summary>No member may be granted more than a quarter of the cash.</summary>
    public static long Ceiling(CashBox chest) => Math.Max(chest.Money / 4, 0);

    /// <summary>A raise pleases and anything else offends, by a point for each twentieth of the cash now granted.</summary>
    public static void Set(CashBox chest, Person member, long amount)
    {
        var feeling = chest.Money > 0 ? (int)(amount * 20m / chest.Money) : 0;
        member.Relationship.Modify(amount > chest.AllowanceOf(member) ? feeling : -feeling);
        chest.AnnualCustom[member.Id] = amount;
    }

    /// <summary>What last year's allowances came to. It is worked out once a year, before the keeper can change them.</summary>
    public static long LastYearTotal(CashBox chest)
    {
        var year = Life.Instance.YearData;
        if (year.IsFirstDoSomething(YearKeys.OpenCashBox))
        {
            var members = chest.Year > 0 ? chest.InCashBoxPerson() : [];
            year.LastYearAllowances = members.Sum(member => chest.AnnualCustom.GetValueOrDefault(member.Id));
        }
        return year.LastYearAllowances;
    }
}
