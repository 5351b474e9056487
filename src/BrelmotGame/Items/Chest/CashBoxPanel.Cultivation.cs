/*
 * Builds the chest screen's cultivation page. It writes the cost of all running cultivation into
 * the figure shared by the pages, then gives each living member a row with their running kinds and
 * a button to add more. The sheet behind that button is handed AfterPayment, which brings the
 * screen up to date or leaves it.
 */
namespace BrelmotGame.Items.Chest;

public sealed partial class CashBoxPanel
{
    private IEnumerable<Widget> InitExpenditure()
    {
        // The sum and the rows both walk this list, so it is fixed once.
        var members = LivingMembers().ToList();
        m_AnnualMoney.SetValue(members.Sum(CultivationCost), T("培养支出费用："), mustShowCopper: true);
        var heading = T(
            "当前理财等级：{1} 培养价格降低{0}%",
            FinancialSkill.ReduceResult(FinancialSkill.Level),
            FinancialSkill.LevelName
        );
        return [Theme.Note(heading).Centred(), .. members.Select(CultivationRow)];
    }

    private static long CultivationCost(Person member) => member.DoingCultureThings.Sum(running => running.Cost);

    private static Widget RunningLine(DoingCultureThings running) =>
        new Row(gap: 10)
        {
            new Picture(running.GetIcon(), 52),
            new Money(running.Cost, running.Name)
                .With(money => money.SetFontSize(32))
                .With(money => money.SetColor(Theme.Ochre)),
        };

    private Widget CultivationRow(Person member) =>
        new PersonRow(
            member,
            PersonRow.Facts(member.GetAppellationDescribe(), T("已培养{0}", member.DoingCultureThings.Count))
        )
        {
            new StatBar(member.GetRelationShipDescribe(), member.Relationship.Value / 100),
            new Money(CultivationCost(member), T("总支出：")),
        }
            .Holding(member.DoingCultureThings.Select(RunningLine))
            .WithTrailing(
                TextButton.Small(T("添加培养"), () => new CultivationSheet(ThisCashBox, member, AfterPayment).Open())
            );

    private void AfterPayment()
    {
        // ChangedMoney can pay and freeze in one go: with 100 in the chest and 60 in the purse, a
        // price of 150 leaves 0 and 10 and a frozen chest. The screen then closes, as such a chest
        // pays for nothing.
        ShowCash();
        if (ThisCashBox.IsFrozen)
            Return();
    }
}
