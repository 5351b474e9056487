/*
 * Shows the player's chest as two lasting figures, cash and recorded worth, and a third that the
 * page in view fills in. Build lays out the widgets once and gives the tab one builder method per
 * page. After a change, the handlers here call ShowCash, which rereads the chest and refreshes the
 * tab, so the page's builder writes its rows and m_AnnualMoney anew. The chest is looked up
 * through ThisCashBox at each use and not kept in a field.
 */
using BrelmotGame.Events;
using BrelmotGame.Items.Circle;

namespace BrelmotGame.Items.Chest;

/// <summary>The player's money chest: its figures above three pages, for allowances, cultivation and holdings.</summary>
public sealed partial class CashBoxPanel : PanelControl
{
    /// <summary>
    /// Build places these widgets in the layout once, and later figures are written into the same
    /// objects.
    /// </summary>
    private readonly Money m_Cash = new();
    private readonly Money m_Assets = new();

    /// <summary>The one figure that belongs to the page in view.</summary>
    private readonly Money m_AnnualMoney = new();
    private readonly Tab m_Tab = new();

    /// <summary>The screen opens only for a player who has a key.</summary>
    private static CashBox ThisCashBox =>
        Player.CashBox ?? throw new InvalidOperationException("The player has no chest.");

    /// <summary>Shows the chest's figures, and the page in view, as they are now.</summary>
    public void ShowCash()
    {
        // Each percentage sets last year's figure against the present one. For cash, last year's
        // is taken right after the allowances were paid, so it shows the movement since then. The
        // assets are compared by recorded prices, not by market value.
        var chest = ThisCashBox;
        m_Cash.SetValue(chest.Money, T("现银："), mustShowCopper: true);
        m_Cash.SetPercentage(chest.LastYearResult, chest.Money);
        m_Assets.SetValue(chest.RecordedWorth, T("资产："), mustShowCopper: true);
        m_Assets.SetPercentage(chest.LastYearResultOfAsset, chest.RecordedWorth);
        m_Tab.RefreshEnableTab();
    }

    protected override Widget Build()
    {
        // Only the allowance page needs a text for when it is empty: the builders of the other two
        // return a heading row whatever the chest holds.
        m_Tab
            .AddTab(T("年例"), InitCashBox, T("家中无人领取年例"))
            .AddTab(T("培养"), InitExpenditure)
            .AddTab(T("理财"), InitConductFinancial)
            .Refresh();
        // Each showing starts on the allowance page and rereads the chest, whose cash may have
        // changed while another screen was in front.
        OnShow += () =>
        {
            m_Tab.Select(0);
            ShowCash();
        };

        return new Screen(T("钱柜"), Return)
        {
            new Card(framed: true)
            {
                new Row(gap: 28)
                {
                    new Picture("Icon/CashBox", 170),
                    new Column(gap: 10) { m_Cash, m_Assets, m_AnnualMoney }.Growing(),
                },
            },
            m_Tab,
            new Grid(columns: 3)
            {
                new TextButton(T("账单"), () => new BillSheet(ThisCashBox).Open()),
                new TextButton(T("圈子"), Circle),
                TextButton.Primary(T("掏腰包"), AddMoney),
            },
        };
    }

    /// <summary>
    /// The household list can include the dead, who get no row for allowance or cultivation. The
    /// query runs anew each time it is walked.
    /// </summary>
    private static IEnumerable<Person> LivingMembers() =>
        ThisCashBox.InCashBoxPerson().Where(member => !member.IsDeath);

    private IEnumerable<Widget> InitCashBox()
    {
        var chest = ThisCashBox;
        m_AnnualMoney.SetValue(Allowances.LastYearTotal(chest), T("去年年例支出："), mustShowCopper: true);
        // Drawing a row can change the chest: AllowanceOf stores the default for a member who has
        // none. With 50,000 in cash that is 2,500, with 400,000 it is capped at 10,000, and an
        // overdrawn chest gives 0. The stored sum then stays, however the cash moves.
        return LivingMembers()
            .Select(member =>
                new PersonRow(member, member.GetAppellationDescribe())
                {
                    new Money(chest.AllowanceOf(member)),
                }.WithTrailing(TextButton.Small(T("调整年例"), () => ChangeAllowance(chest, member)))
            );
    }

    private void ChangeAllowance(CashBox chest, Person member)
    {
        var title = T("调整年例");
        // The name goes into texts that understand markup, so it is escaped once here for both the
        // question and the later notice.
        var name = Markup.Escape(member.GetAppellationAndName());
        ItemDialogs
            .Ask(DialogStyle.Family, title)
            .AddAvatar(member.Avatar)
            .AddText(name)
            .AddText(T("当前年例：{0}", GameUtility.GetMoneyDesc(chest.AllowanceOf(member))))
            .AddAmount(title, 0, Allowances.Ceiling(chest), 0, out var amount)
            .AddOption(T("确定"), Confirm)
            .AddOption(T("算了"));

        void Confirm()
        {
            Allowances.Set(chest, member, amount.Value);
            Notice.Tell(
                DialogStyle.Family,
                title,
                T("你已经将{0}的年例改到了{1}", name, GameUtility.GetMoneyDesc(amount.Value))
            );
            ShowCash();
        }
    }

    private void AddMoney()
    {
        var title = T("掏腰包");
        // The purse check is given the notice to show, so a plain return is enough when the player
        // has less than 1 copper.
        if (!Player.Purse.Check(1, new(title, T("你身上的钱不够哦"), DialogStyle.Family) { Anim = AnimType.UpDown }))
            return;

        ItemDialogs
            .Ask(DialogStyle.Family, title)
            .AddHorizontalMoney(ThisCashBox.Money, T("现银："))
            .AddAmount(T("加入"), 0, Player.Money.Value, 0, out var amount)
            .AddOption(T("确定"), Confirm)
            .AddOption(T("算了"));

        void Confirm()
        {
            // What Deposit returns is reported, not what was picked, because it moves no more than
            // the purse holds: 500 asked of a purse with 300 moves 300. If nothing moved, the
            // history gets no line.
            var deposited = ThisCashBox.Deposit(Player, amount.Value);
            var money = GameUtility.GetMoneyDesc(deposited);
            Notice.Tell(DialogStyle.General, title, T("你已经向其中投入{0}", money));
            if (deposited > 0)
                HistoryRecord.AddDescribe(T("你向钱柜中投入{0}", money));
            ShowCash();
        }
    }

    private void Circle()
    {
        // The skill is tested before the place, so a player who lacks both hears about the skill.
        // The circle opens only when both are met.
        if (!FinancialSkill.IsLearned)
            Notice.Tell(DialogStyle.Family, T("圈子"), T("你的理财嗅觉并不敏锐，还是不要去送钱了。"));
        else if (!Player.IsInSelfCity)
            Notice.Tell(DialogStyle.Family, T("圈子"), T("你的还未融入此地圈子。"));
        else
            SwitchTo<CirclePanel>(panelType: PanelType.GetOtherPanelAsync);
    }
}
