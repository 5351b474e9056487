/*
 * Builds the dialog for one entry of the chest and carries out what the player picks. Show decides
 * which options appear from the entry's kind, its consignment and, for a loan note, its repayment
 * state. Withdrawing and selling pass through a confirmation, then take the entry out with
 * chest.Release, and give nothing out if that fails. Calling in a loan goes straight to the note's
 * TryCollect. The value is computed once at construction and used for the display, the question
 * and the payment.
 */
using BrelmotGame.Events;
using BrelmotGame.Items.Bag;
using BrelmotGame.Property;
using BrelmotGame.Property.Houses;

namespace BrelmotGame.Items.Chest;

/// <summary>The dialog of a deed, goods or a loan note in the player's chest: take it out, sell it or call it in.</summary>
/// <param name="onChanged">Runs after every action that changed the chest.</param>
public sealed class HoldingDialog(CashBox chest, IConsignable holding, Action? onChanged = null)
{
    /// <summary>A sale pays the valuation that was shown.</summary>
    private readonly long m_Value = HoldingMarkets.TotalValue(holding);

    private static Person Player => Life.Instance.Self;

    public void Show()
    {
        var goods = holding as InvestmentGoodsData;
        // A null goods means the entry is a deed, which is why the description can cast it to
        // AssetData. Goods and loan notes supply Desc instead.
        var question = Notice
            .Put(Question.Ask(goods is null ? DialogStyle.Family : DialogStyle.Assets, holding.Name))
            .PictureAfterTitle(holding.GetIcon())
            .Text(goods?.Desc ?? ((AssetData)holding).GetDesc())
            .Money(m_Value, T("典价："))
            .Text(T("状态：{0}", holding.IsConsignment ? T("寄售中") : T("正常")))
            .Option(T("支取"), AskToWithdraw);

        if (goods is not (null or IOUData))
            question.Text(T("数量：{0}", goods.Number));
        // Loan notes have no sale option, nor does an entry that is on consignment.
        if (holding is not (IOUData or { IsConsignment: true }))
            question.Option(T("出售"), AskToSell);
        question.Option(T("我再想想"));
        if (holding is IOUData note)
            AddRepayment(question, note);
    }

    /// <summary>
    /// The years left are tested first, so a loan still running shows as lent whatever IsEscape
    /// says. The call-in option needs a loan with no years left and no escape recorded.
    /// </summary>
    private void AddRepayment(Question question, IOUData note)
    {
        if (note.RemainingYears > 0)
            question.Text(T("还款状态：已借出"));
        else if (note.IsEscape)
            question.Text(T("还款状态：已逃债"));
        else
            question.Text(T("还款状态：可催款")).Option(T("催款"), () => CallIn(note));
    }

    private void CallIn(IOUData note)
    {
        // A failed collection marks the debtor as escaped, so the next dialog for this note shows
        // that state without the call-in option.
        note.IsEscape = !note.TryCollect(chest);
        var text = note.IsEscape
            ? T("你拿着借条上门催款，却发现那处已经人去楼空")
            : T("你拿着借条上门催款，那人战战兢兢的把钱凑给了你");
        Notice.Tell(DialogStyle.Assets, T("催款"), text);
        onChanged?.Invoke();
    }

    private void AskToWithdraw()
    {
        // The withdraw option is shown for consigned entries too, and this is where they are
        // turned down.
        if (holding.IsConsignment)
            Tell(T("该物品正在寄售，无法支取"));
        else
            Ask(T("你确定要将该物品从钱柜中取出吗？"), Withdraw, T("我再想想"));
    }

    private void Withdraw()
    {
        // Must be read before goods.Number is reset below, or a stack would shrink to one unit.
        // With Number 3, units is 3, Number becomes 1, and three clones go into the backpack one
        // at a time.
        var units = HoldingMarkets.Units(holding);
        // Checked before the release, so a full backpack leaves the entry in the chest.
        if (holding is ItemData item && Player.Backpack.IsFull(item, units))
        {
            Backpack.ShowFullDialog();
            return;
        }
        if (!chest.Release(holding))
            return;

        if (holding is InvestmentGoodsData goods)
        {
            goods.Number = 1;
            for (var i = 0; i < units; i++)
                Player.Backpack.AddItem(goods.Clone(), 1);
        }
        else
        {
            Player.AddAsset((AssetData)holding);
        }
        Tell(T("支取成功"));
        onChanged?.Invoke();
    }

    private void AskToSell() =>
        Ask(
            T("经鉴定该物品现市价为{1}，确定要出售{0}吗？", holding.Name, GameUtility.GetMoneyDesc(m_Value)),
            Sell,
            T("算了")
        );

    private void Sell()
    {
        var house = holding as RealEstateData;
        var kind = house is null ? AssetsType.VehiclesAndHorses : AssetsType.House;
        // For anything but a house the reason is null and the sale goes on. A house with a reason
        // to be kept stops here, before the chest has changed.
        if (house?.ReasonToKeep() is { } reason)
        {
            Tell(reason).WithIcon(kind);
            return;
        }
        // The money is credited after a successful release, so an entry that does not leave the
        // chest earns nothing.
        if (!chest.Release(holding))
            return;

        (holding as RealEstateData)?.SetLivePerson(null);
        chest.Money += m_Value;
        var text = house is null
            ? T("你成功卖出了{0}，获得了{1}", GameUtility.TheNamed(holding.Name), GameUtility.GetMoneyDesc(m_Value))
            : HouseSale.SoldText(m_Value);
        Tell(text).WithIcon(kind);
        HistoryRecord.AddDescribe(text);
        onChanged?.Invoke();
    }

    private Question Tell(string text) => Notice.Tell(DialogStyle.Assets, holding.Name, text);

    private void Ask(string question, Action confirm, string decline) =>
        Notice.Ask(DialogStyle.Assets, holding.Name, question).Option(T("确定"), confirm).Option(decline);
}
