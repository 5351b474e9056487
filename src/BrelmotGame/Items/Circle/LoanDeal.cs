/*
 * Lends a stranger money against a note, reusing the goods deal for everything but the purchase.
 * The constructor hands the base a blank note in the borrower's name, Buy asks for an amount, and
 * Lend pays it out and fills in the note before storing it.
 */
using BrelmotGame.Events;
using BrelmotGame.Items.Chest;

namespace BrelmotGame.Items.Circle;

/// <summary>To buy a stranger's note is to lend the stranger money.</summary>
/// <param name="canReturn">The range of the chance that this borrower repays.</param>
internal sealed class LoanDeal(CashBox chest, Person stranger, long price, IOU terms, Vector2Int canReturn)
    : GoodsDeal(chest, stranger, price, NewNote(terms, stranger))
{
    protected override string SalesPitch => Description;

    protected override void Buy()
    {
        var available = Life.Instance.Self.Money.Value + Chest.Money;
        var least = terms.NeedMoney.x;
        // This check also keeps the picker's range valid. With terms of 500 to 3000 and 1200
        // available, the player may pick 500 to 1200.
        if (available < least)
        {
            Notice.Tell(DialogStyle.Assets, T("出借"), T("钱柜中现银不足，没法借出。"));
            return;
        }

        Notice
            .Put(Question.Ask(DialogStyle.Assets, T("出借")))
            .Avatar(Stranger.Avatar)
            .Text(T("你要借给他多少钱呢？"))
            .AddAmount(T("出借："), least, Math.Min(terms.NeedMoney.y, available), least, out var amount)
            .Option(T("确定"), () => Lend(amount.Value))
            .Option(T("算了吧"));
    }

    private static IOUData NewNote(IOU terms, Person borrower)
    {
        var note = terms.CreateItemData(1);
        note.Name = T("{0}的借据", borrower.Name);
        return note;
    }

    private void Lend(long amount)
    {
        if (!Chest.ChangedMoney(amount))
            return;

        var note = (IOUData)Thing;
        // The blank note carries 0 units, since IOU ignores the number asked for when it creates
        // one.
        note.Number = 1;
        note.NeedMoney = amount;
        // The repayment is a percentage of the loan: 10000 lent at a roll of 120 brings back
        // 12000.
        note.ReturnMoney = amount * terms.ReturnMoney.Random() / 100;
        note.ReturnPro = canReturn.Random();
        var text = T(
            "出借了{0}给{1}，{2}还清，并签订了一份借据用以保存",
            GameUtility.GetMoneyDesc(amount),
            Who,
            GameUtility.YearsAhead(note.Year)
        );
        Acquire(amount, T("出借{0}", note.Name), text);
    }
}
