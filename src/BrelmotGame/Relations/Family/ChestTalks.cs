/*
 * Opens the household's chest and lets a husband pay into his wife's chest or suggest a member's
 * yearly allowance. TalkToWife starts both paths; the second runs through ChooseMember and
 * ChooseAllowance to Suggest, with the same chest passed along. A member's allowance can be
 * suggested once a year, and the wife may refuse.
 */
using BrelmotGame.Events;
using BrelmotGame.Items.Chest;
using static BrelmotFramework.Runtime.Utility.Random;
using static BrelmotGame.Relations.Telling;

namespace BrelmotGame.Relations.Family;

/// <summary>Founding the household's chest, and a husband's say in it afterwards.</summary>
public static class ChestTalks
{
    /// <summary>
    /// Divides the chest's money to get the highest allowance on offer: 50,000 allows up to 50, and
    /// anything under 1,000 leaves 0.
    /// </summary>
    private const long CashPerCoinOfAllowance = 1000;
    private const float MemberListHeight = 640;

    public static void SetUp(Person spouse, Action onSetUp)
    {
        // With a male spouse the chest opens at once and onSetUp is called here. Otherwise the
        // player needs LeastPurse, and onSetUp is handed to SetCashBox; when the purse falls short
        // it is not called.
        if (spouse.Gender == Gender.Male)
        {
            Player.SetCashBox(isActive: true, 0);
            onSetUp();
        }
        else if (!Player.Purse.Holds(ChestSetup.LeastPurse))
        {
            Tell(T("设立钱柜"), T("你好像囊中羞涩，实在无法支撑钱柜设立呢，还是再考虑一下吧。"));
        }
        else
        {
            Player.SetCashBox(isActive: true, 0, onSetUp);
        }
    }

    public static void TalkToWife(Person wife)
    {
        if (wife.CashBox is not { } chest)
            return;
        Ask(T("钱柜"), T("你要对妻子的钱柜做什么呢？"))
            .Option(T("建议调整年例"), () => ChooseMember(chest))
            .Option(T("掏腰包"), () => PayIn(chest))
            .Option(T("算了"));
    }

    private static void PayIn(CashBox chest)
    {
        Notice.Put(
            Question
                .Ask(DialogStyle.Family, T("掏腰包"))
                .AddAmount(T("加入"), 0, Player.Money.Value, 0, out var amount)
                .Option(T("确定"), Pay)
                .Option(T("算了"))
        );

        void Pay()
        {
            var deposited = chest.Deposit(Player, amount.Value);
            // Can thaw the chest but not freeze it: a frozen chest stays frozen only while it
            // holds nothing, so a deposit of 0 into an empty one changes nothing.
            chest.IsFrozen &= chest.Money <= 0;
            Notice.Tell(DialogStyle.Family, T("掏腰包"), T("你已经向其中投入{0}", Sum(deposited)));
            if (deposited > 0)
                Notice.Record(T("你向钱柜中投入{0}", Sum(deposited)));
        }
    }

    private static void ChooseMember(CashBox chest)
    {
        if (chest.IsFrozen)
        {
            Tell(T("钱柜"), T("妻子为难的告诉你钱柜中银钱已不足，无法再度调整。"));
            return;
        }

        var members = new ChoiceGrid<Person>(
            chest.InCashBoxPerson(),
            member => new PersonTile(member, badge: $"{member.Age}"),
            columns: 3
        );
        Ask(T("钱柜"), T("你要调整谁的年例？"))
            .Widget(new ScrollView { MaxHeight = MemberListHeight }.Holding([members]))
            .Option(T("确定"), () => ChooseAllowance(chest, members.Chosen.FirstOrDefault()))
            .Option(T("算了"));
    }

    private static void ChooseAllowance(CashBox chest, Person? member)
    {
        // Null when the player confirmed without choosing a tile.
        if (member is null)
        {
            Tell(T("钱柜"), T("你还没选择人物。"));
            return;
        }
        if (!ThisYear.CheckFirstDoSomething(YearKeys.ReduceAllowance(member.Id)))
        {
            Tell(T("钱柜"), T("你今年已经建议过妻子修改{0}的年例了。", member.HeOrShe));
            return;
        }

        // Read before the question so that the answer can be told as a raise or a cut. An
        // unchanged amount counts as a cut.
        var current = chest.AllowanceOf(member);
        Ask(T("钱柜"), T("你要建议妻子如何调整他的年例？"))
            .AddAmount(T("调整至"), 0, chest.Money / CashPerCoinOfAllowance, 0, out var amount)
            .Option(T("确定"), () => Suggest(chest, member, amount.Value, isRaise: amount.Value > current))
            .Option(T("取消"));
    }

    private static void Suggest(CashBox chest, Person member, long amount, bool isRaise)
    {
        // Marked before the draw, so a refusal uses up this member's suggestion for the year as
        // well.
        ThisYear.DoSomething(YearKeys.ReduceAllowance(member.Id));
        // For others a raise passes at 70 and a cut at 50. For the wife's own allowance a raise is
        // certain, and so is a cut from a relationship of 25 up; below that a cut passes at 90.
        var percent =
            member.Appellation != Appellation.Wife ? (isRaise ? 70 : 50)
            : isRaise || member.Relationship.Value >= 25 ? 100
            : 90;
        var title = T("调整年例");
        if (!Probability(percent))
        {
            Notice.Tell(DialogStyle.General, title, T("妻子拒绝了你更改年例的想法"));
            return;
        }

        chest.AnnualCustom[member.Id] = amount;
        Notice.TellAndRecord(
            DialogStyle.General,
            title,
            T("你的妻子已经将{0}的年例改到了{1}", member.KinAndName, Sum(amount))
        );
    }
}
