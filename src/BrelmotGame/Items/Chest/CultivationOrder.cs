/*
 * Draws a set of cultivation offers for one member when it is constructed, and charges the chest
 * for the ticked ones. The ticks are kind ids held in the chest's LastChooseThings under the
 * member's id, so they outlast this object, while the drawn prices and durations live in Offers.
 * Toggle edits the ticks, Selected matches them against Offers, Total sums the matches, and Pay
 * charges that sum before it adds the offers to the member's running cultivation.
 */
using BrelmotGame.Events;

namespace BrelmotGame.Items.Chest;

/// <summary>The cultivation on offer to one member, priced afresh, and what the keeper has ticked of it.</summary>
public sealed class CultivationOrder
{
    private readonly CashBox m_Chest;
    private readonly Person m_Member;

    public CultivationOrder(CashBox chest, Person member)
    {
        m_Chest = chest;
        m_Member = member;
        // The spread runs the random draws once and stores the results, so the price shown is the
        // price charged later. Kinds the member is already going through are left out.
        Offers =
        [
            .. DataBase
                .GetDatabase<CashBoxDatabase>()
                .CultureThingsFor(member)
                .Where(kind => !member.DoingCultureThings.Exists(running => running.Id == kind.Id))
                .Select(Draw),
        ];
    }

    public IReadOnlyList<DoingCultureThings> Offers { get; }

    /// <summary>In the order of ticking. The chest remembers the ticks, paid for or not.</summary>
    public List<DoingCultureThings> Selected => [.. Ticked.SelectMany(id => Offers.Where(offer => offer.Id == id))];

    /// <summary>What the ticked offers take from the chest. A spendthrift's talent multiplies it.</summary>
    public long Total => Selected.Sum(offer => offer.Cost) * Math.Max(Life.Instance.TalentValue.HighExpensesTimes, 1);

    /// <summary>
    /// The fallback list belongs to nobody, and a tick added to it would be lost. Toggle therefore
    /// puts a list into the dictionary before it changes Ticked.
    /// </summary>
    private List<int> Ticked => m_Chest.LastChooseThings.GetValueOrDefault(m_Member.Id) ?? [];

    public static CultureThingMarket? TrendOf(int kindId) =>
        Life.Instance.CultureThingMarket.Find(trend => trend.Id == kindId);

    /// <summary>
    /// Applies the trend first, then the skill discount, and both divisions round down. A base of
    /// 1001 on a rising trend gives 1001 * 5 / 4 = 1251; skill level 3 takes off 10 percent, so
    /// 1251 * 90 / 100 = 1125.
    /// </summary>
    public static long Price(long basePrice, CultureThingMarket? trend, int skillLevel)
    {
        var price = trend switch
        {
            { IsIncrease: true } => basePrice * 5 / 4,
            { IsReduce: true } => basePrice * 3 / 4,
            _ => basePrice,
        };
        return price * (100 - FinancialSkill.ReduceResult(skillLevel)) / 100;
    }

    public void Toggle(DoingCultureThings offer)
    {
        m_Chest.LastChooseThings.TryAdd(m_Member.Id, []);
        // Remove returns false when the id was not ticked, which is the case for adding it. An
        // offer ticked again moves to the end of the order.
        if (!Ticked.Remove(offer.Id))
            Ticked.Add(offer.Id);
    }

    /// <returns>False when nothing is ticked or the chest refuses.</returns>
    public bool Pay()
    {
        var total = Total;
        // A remembered tick whose kind is not on offer matches nothing in Selected, so the total
        // can be 0 although Ticked has entries.
        if (total == 0 || !m_Chest.ChangedMoney(total))
            return false;

        var member = Markup.Escape(m_Member.GetAppellationAndName());
        Notice.Tell(
            DialogStyle.Family,
            T("添加培养"),
            T("你在钱柜支出了{0}用以培养{1}", GameUtility.GetMoneyDesc(total), member)
        );
        // The ticks stay after payment. A paid kind is missing from later orders while it runs,
        // and comes back already ticked if it is offered again afterwards.
        foreach (var offer in Selected)
        {
            m_Member.DoingCultureThings.Add(offer);
            m_Chest.CostList.Append(T("培养{0}的{1}", m_Member.Name, offer.Name), offer.Cost);
            TrendOf(offer.Id)?.NoteBought();
        }
        return true;
    }

    private static DoingCultureThings Draw(CultureThings kind) =>
        new()
        {
            Id = kind.Id,
            Name = kind.Name,
            NeedYear = kind.NeedYear.Random(),
            Cost = Price(kind.Cost.Random(), TrendOf(kind.Id), FinancialSkill.Level),
        };
}
