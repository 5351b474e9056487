/*
 * Decides what tapping the chest's row on the property screen leads to. Enter tries the cases in
 * order, from a player who never married, through a frozen, held or handed-on chest, to one who
 * may set a chest up, and the first that fits wins. The offers only put up a question; their
 * nested methods do the work once the player has picked an option.
 */
using BrelmotGame.Events;

namespace BrelmotGame.Items.Chest;

/// <summary>The property screen's way to the money chest: it opens it, offers to thaw it, or offers to set one up.</summary>
public static class CashBoxEntry
{
    private static Person Player => Life.Instance.Self;

    /// <summary>
    /// A marriage that ended in death still counts, so a widowed player gets past the first case of
    /// Enter and reaches the later ones.
    /// </summary>
    private static bool HasEverMarried =>
        Player.Lover is not null
        || Life.Instance.Persons.Values.Any(person =>
            person.Appellation is Appellation.DeadHusband or Appellation.DeadWife
        );

    public static EntryRow Row(PanelControl from) => new("Icon/CashBox", T("钱柜"), () => Enter(from));

    public static void Enter(PanelControl from)
    {
        // The order matters. TryReopen acts inside the second condition: a frozen chest with 1
        // copper or more thaws there, the condition turns false, and the screen can open in the
        // next case. Only a chest with 0 or less leads to OfferToThaw.
        if (!HasEverMarried)
            ChestDialogs.Tell(T("你还没成家呢，先等等吧"));
        else if (Player.CashBox is { IsFrozen: true } chest && !chest.TryReopen())
            OfferToThaw(chest);
        else if (Player.IsHaveCashBox())
            OpenScreen(from);
        else if (Player.IsHaveCashBoxThisLife)
            ChestDialogs.Tell(T("你已转交了钱柜，还是不要再操心了。"));
        else if (Player.Lover is null)
            ChestDialogs.Tell(T("你的爱人已经亡故，再等等吧"));
        else
            OfferToSetUp(from);
    }

    private static void OpenScreen(PanelControl from) =>
        PanelControl.SwitchPanel<CashBoxPanel>(from, panelType: PanelType.GetOtherPanelAsync);

    private static void OfferToSetUp(PanelControl from)
    {
        Notice
            .Put(Question.Ask(DialogStyle.Family, T("钱柜"), AnimType.Scale))
            .Text(T("你好像没有钱柜，要建立一个吗？"))
            .Option(T("建立"), SetUp)
            .Option(T("算了吧"));

        void SetUp()
        {
            // The screen throws for a player without a chest, so it opens only if this call has
            // left the player with one.
            Player.SetCashBox(isActive: true, 0);
            if (Player.IsHaveCashBox())
                OpenScreen(from);
        }
    }

    private static void OfferToThaw(CashBox chest) =>
        Notice
            .Put(Question.Ask(DialogStyle.Family, T("钱柜"), AnimType.Scale))
            .Text(T("你的钱柜已经被冻结，是否要往里面存入现银解封钱柜？"))
            .Money(chest.Money, T("钱柜现银："))
            .Option(T("确定"), () => AskForDeposit(chest))
            .Option(T("取消"));

    private static void AskForDeposit(CashBox chest)
    {
        if (!Player.Purse.Holds(0))
        {
            Notice.Tell(DialogStyle.General, T("解封"), T("你身上的钱不够哦"));
            return;
        }

        Notice
            .Put(Question.Ask(DialogStyle.General, T("解封")))
            .AddAmount(T("加入"), 0, Player.Money.Value, 0, out var amount)
            .Option(T("确定"), Deposit)
            .Option(T("我再想想"));

        void Deposit()
        {
            // The deposit has to come before TryReopen, which looks at the cash it leaves. A chest
            // at -500 given 300 stands at -200 and stays frozen, yet keeps the money; given 501 it
            // holds 1 and thaws.
            var money = GameUtility.GetMoneyDesc(chest.Deposit(Player, amount.Value));
            var text = chest.TryReopen()
                ? T("你已经向其中投入{0}，钱柜已解封", money)
                : T("你已经向其中投入{0}，但现银仍不足，无法解封", money);
            Notice.Tell(DialogStyle.General, T("解封"), text);
        }
    }
}
