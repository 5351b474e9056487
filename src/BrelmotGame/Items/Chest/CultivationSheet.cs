/*
 * Shows a member's cultivation offers as rows that can be ticked, with a running total. The ticks
 * and prices belong to the CultivationOrder made in the constructor; a click toggles the order,
 * flips the row's mark and redraws the total. Confirming closes the sheet, pays through the order
 * and reports success through onPaid.
 */
namespace BrelmotGame.Items.Chest;

/// <summary>Lets the keeper tick cultivation for one member and pay for it.</summary>
public sealed class CultivationSheet : Sheet
{
    private readonly CultivationOrder m_Order;
    private readonly Money m_Total = new(justify: Align.End);

    public CultivationSheet(CashBox chest, Person member, Action onPaid)
        : base(T("培养{0}", Markup.Escape(member.Name)))
    {
        m_Order = new CultivationOrder(chest, member);
        Add(
            m_Order.Offers.Count > 0
                ? new ScrollView(gap: 14).Holding(m_Order.Offers.Select(OfferRow))
                : Theme.Note(T("眼下没有合适的培养")).Centred()
        );
        Add(new Row(Theme.Gap) { new Money(chest.Money, T("现银：")).Growing(), m_Total });
        Add(TextButton.Primary(T("确定"), Pay));
        // Ticks remembered by the chest from an earlier sheet can make the total more than 0
        // before the first click.
        ShowTotal();

        void Pay()
        {
            // The sheet closes whether or not the payment succeeds; onPaid depends on the result.
            Close();
            if (m_Order.Pay())
                onPaid();
        }
    }

    /// <summary>
    /// Gives null when the kind has no trend record, or a record with neither mark set.
    /// </summary>
    private static Tag? TrendTag(DoingCultureThings offer) =>
        CultivationOrder.TrendOf(offer.Id) switch
        {
            { IsIncrease: true } => new Tag(T("高价"), Theme.Cinnabar),
            { IsReduce: true } => new Tag(T("底价"), Theme.Jade),
            _ => null,
        };

    private EntryRow OfferRow(DoingCultureThings offer)
    {
        var title = PersonRow.Facts(offer.Name, T("{0}年", GameUtility.GetAgeToChinese(offer.NeedYear)));
        var row = new EntryRow(offer.GetIcon(), title, note: offer.Kind?.Describe ?? "")
        {
            new Row(Theme.Gap) { new Money(offer.Cost), TrendTag(offer) },
        };
        // Contains compares references here, which works because Selected returns the same objects
        // that Offers holds.
        row.Selected = m_Order.Selected.Contains(offer);
        row.Clicked = () =>
        {
            m_Order.Toggle(offer);
            // The row starts equal to the order's state, so flipping both on a click keeps them in
            // step.
            row.Selected = !row.Selected;
            ShowTotal();
        };
        return row;
    }

    private void ShowTotal() => m_Total.SetValue(m_Order.Total, T("合计："), mustShowCopper: true);
}
