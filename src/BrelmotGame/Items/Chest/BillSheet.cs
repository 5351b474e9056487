/*
 * Lays out a chest's income and spending in one scrolling list, with the remaining cash fixed
 * below it.
 */
namespace BrelmotGame.Items.Chest;

/// <summary>A chest's two ledgers, newest line first, and what is left.</summary>
public sealed class BillSheet : Sheet
{
    public BillSheet(CashBox chest)
        : base(T("账单"))
    {
        Add(
            new ScrollView(gap: 14).Holding(Ledger(T("收入"), chest.GetList)).Holding(Ledger(T("支出"), chest.CostList))
        );
        Add(new Divider());
        Add(new Money(chest.Money, T("结余："), justify: Align.End));
    }

    private static IEnumerable<Widget> Ledger(string title, Dictionary<string, long> lines)
    {
        yield return new SectionTitle(title);
        // Reversing gives newest first because the dictionary lists keys as they were added, which
        // holds while none are removed. A later change to an existing label's amount does not move
        // its line.
        foreach (var (label, amount) in lines.Reverse())
            yield return new Row(Theme.Gap)
            {
                Theme.Note(Markup.Escape(label)).Growing(),
                new Money(amount, justify: Align.End),
            };
        if (lines.Count == 0)
            yield return Theme.Note(T("尚无账目")).Centred();
    }
}
