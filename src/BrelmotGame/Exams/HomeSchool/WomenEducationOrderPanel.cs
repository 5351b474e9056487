/*
 * Lists the year's orders as cards and lets the player spend energy on them. Refresh is the hub:
 * it runs when the panel is shown and again after an attempt, a rest or a new special order, and
 * rebuilds the cards from the list held by Life. Accept checks the energy and leaves the outcome
 * to OrderTerms.Attempt, whose deliveries also fill the gauge. A full gauge enables the button
 * that adds a special order and empties the gauge again.
 */
using BrelmotGame.Events;

namespace BrelmotGame.Exams.HomeSchool;

/// <summary>This year's orders from the teacher, and the gauge that earns a special one.</summary>
public sealed class WomenEducationOrderPanel : PanelControl
{
    private const float GaugeSeconds = 1;

    private readonly StatBar m_Energy = new("", 0, labelWidth: 220);
    private readonly Bar m_Gauge = new(0, Theme.Gold) { Grow = 1 };
    private readonly Picture m_Seal = new(size: 96);
    /// <summary>
    /// Build sets this and the screen, so Refresh must not run before it.
    /// </summary>
    private TextButton m_Special = null!;
    private ListScreen m_Screen = null!;

    /// <summary>
    /// Read anew from Life each time, because giving the year's orders swaps in another list.
    /// </summary>
    private static List<FemaleOrderData> OrderList => Life.Instance.FemaleOrderDataList;

    public override void Return()
    {
        Leave();
        Open<WomenEducationPanel>();
    }

    protected override Widget Build()
    {
        OnShow += Refresh;
        m_Special = TextButton.Small(T("高级订单"), ShowSpecialOrderDialog);
        m_Screen = new ListScreen(T("订 单"), Return, emptyText: T("你的老师没能给你提供订单"));
        m_Screen.Header.Add(
            new Card
            {
                m_Energy,
                new Row(Theme.Gap) { m_Seal, m_Gauge, m_Special },
            }
        );
        return m_Screen;
    }

    private static Events.Question Tell(string text) => Notice.Tell(DialogStyle.General, T("订单"), text);

    private void Refresh()
    {
        m_Screen.Clear();
        RefreshGauges();
        if (Player.Teacher is not { } teacher)
        {
            Tell(T("还是先找位老师吧"));
            return;
        }

        // This has to come before the list is read, or the first visit of the year would show the
        // old orders.
        Orders.GiveThisYears(teacher);
        if (OrderList.Count == 0)
            Tell(T("你的老师没能给你提供订单"));
        foreach (var order in OrderList)
        {
            // The card and its click share these terms, so the player gets the odds, pay and cost
            // she was shown. A change in skill or regard counts from the next Refresh.
            var terms = OrderTerms.Of(
                order,
                Player.GetFemaleSkill(order.FemaleSkillId),
                teacher.Relationship.Value,
                Life.Instance.TalentValue.WomenEduOrderExtraPercent
            );
            m_Screen.Add(new OrderCard(terms, () => Accept(terms)));
        }
    }

    private void RefreshGauges()
    {
        m_Energy.SetValue(Player.Energy.Value / Player.Energy.Max);
        m_Energy.SetLabel(T("活力：{0}", $"{Player.Energy.Value:N0}"));
        var progress = Life.Instance.SpecialOrderProgress;
        // Full is tested by equality, so progress has to stand at exactly FullOrderGauge to enable
        // the button.
        var isFull = progress == Life.FullOrderGauge;
        m_Gauge.GlideTo((float)progress / Life.FullOrderGauge, GaugeSeconds);
        m_Seal.Sprite = isFull ? "SmallGame/SpecialOrder" : "SmallGame/NormalOrder";
        (m_Special.Enabled, m_Special.Look) = (isFull, isFull ? ButtonLook.Primary : ButtonLook.Small);
    }

    private void Accept(OrderTerms terms)
    {
        // Energy equal to the cost is enough. Attempt doesn't check this itself, and it takes the
        // energy even when the order fails.
        if (Player.Energy.Value < terms.Energy)
        {
            OfferRest();
            return;
        }

        if (terms.Attempt(Life.Instance))
            Tell(terms.Order.IsSpecial ? T("你完成了高级订单并获得了大量报酬") : T("你完成了订单并获得了报酬"))
                .Money(terms.Reward, T("报酬"));
        else
            Tell(T("由于能力不足，你未能完成订单"));
        Refresh();
    }

    private void OfferRest() =>
        Notice
            .Ask(DialogStyle.General, T("订单"), T("你已经没有足够的活力接单了，明年再来吧"))
            .AdOption(T("回满活力"), () => SecondChance.Watch("FullOfEnergy", T("回满活力"), "播放失败", Rest))
            .Option(T("我再想想"));

    private void Rest()
    {
        Orders.Rest();
        Refresh();
    }

    private void ShowSpecialOrderDialog() =>
        Notice
            .Ask(DialogStyle.General, T("高级订单"), T("要生成一个高级订单吗？"))
            .Option(T("确定"), AddSpecialOrder)
            .Option(T("我再想想"));

    private void AddSpecialOrder()
    {
        // Without a skill shared with the teacher there is no order, and returning here keeps the
        // full gauge for another try.
        if (Orders.GenerateSpecialOrder() is not { } order)
        {
            Tell(T("你的老师没能提供给你高级订单"));
            return;
        }

        // The order goes into the life's own list, so it stays there after the panel closes, ahead
        // of the ordinary ones.
        OrderList.Insert(0, order);
        Life.Instance.SpecialOrderProgress = 0;
        Refresh();
    }
}
