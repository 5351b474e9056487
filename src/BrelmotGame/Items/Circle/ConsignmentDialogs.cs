/*
 * Leads the player through consigning a thing from the chest, and through taking it back.
 * ShowConsignmentBtn checks that there is something to consign and room for it, Choose offers the
 * candidates of one kind, and AskForTerms gathers units, years and price. All choices are written
 * into one Consignment, which touches the thing only when Confirm is called. ShowReceipt is the
 * separate way in for a thing already on sale, and asks once more before withdrawing it.
 */
using BrelmotGame.Events;
using BrelmotGame.Items.Chest;
using BrelmotGame.Property;

namespace BrelmotGame.Items.Circle;

/// <summary>The questions by which a thing is put on consignment, and the receipt by which it is taken off again.</summary>
/// <param name="onChanged">Runs after either.</param>
internal sealed class ConsignmentDialogs(CashBox chest, Action onChanged)
{
    public void ShowConsignmentBtn()
    {
        if (!chest.Holdings.Any())
        {
            Tell(T("你没有投资品可以寄售哦！"));
        }
        else if (chest.Holdings.Count(thing => thing.IsConsignment) >= Consignment.MostAtOnce)
        {
            // The limit counts holdings on sale, not their units: with four on sale a fifth may be
            // added, with five none.
            Tell(T("你寄售的东西太多了，还是先卖出一点再添加吧。"));
        }
        else
        {
            ItemDialogs
                .Ask(DialogStyle.Assets, T("寄售"))
                .AddText(
                    T("你可将出售资产或投资品的消息递给牙人，让他们帮你传递消息联系买家，但会需要收取一定的挂单费用。")
                )
                .AddOption(T("寄售资产"), () => Choose(chest.AssetData, T("你想寄售哪个财产？")))
                .AddOption(T("寄售投资品"), () => Choose(chest.InvestmentGoodsData, T("你想寄售哪个投资品？")))
                .AddOption(T("我再想想"));
        }
    }

    public void ShowReceipt(IConsignable thing)
    {
        var dialog = About(thing, T("寄售单据"));
        if (thing is InvestmentGoodsData goods)
            dialog.AddSubText(T("寄售数目"), T("{0}个", goods.ConsignmentNumber));
        dialog
            .AddSubText(T("寄售时长"), T("{0}年", thing.ConsignmentYear))
            .AddSubText(T("寄售价"), GameUtility.GetMoneyDesc(thing.ConsignmentPrice))
            .AddSubText(T("感兴趣人数"), T("{0}人", thing.InterestedNumber))
            .AddOption(T("撤单"), AskToWithdraw)
            .AddOption(T("我再想想"));

        // Withdrawal runs before onChanged, so the caller redraws with the thing already off sale.
        void AskToWithdraw() =>
            ItemDialogs
                .Ask(DialogStyle.Assets, T("撤单"))
                .AddText(T("你确定要撤单吗？"))
                .AddOption(T("确定"), (() => Consignment.Withdraw(thing)) + onChanged)
                .AddOption(T("算了"));
    }

    private static void Tell(string text) => Notice.Tell(DialogStyle.Assets, T("寄售"), text);

    private static DialogObj About(IConsignable thing, string title) =>
        ItemDialogs.Ask(DialogStyle.Assets, title).AddImageAfterTitle(thing.GetIcon()).AddText(thing.Name);

    private static ItemTile Cell(IConsignable thing) =>
        new(thing.GetIcon(), thing.Name, badge: thing is InvestmentGoodsData goods ? $"{goods.Number}" : "");

    private void Choose(IEnumerable<IConsignable> things, string question)
    {
        // Loan notes drop out here, as do things wholly on sale, so the grid can be empty although
        // the chest is not.
        var candidates = things.Where(Consignment.IsCandidate).ToList();
        if (candidates.Count == 0)
        {
            Tell(T("你没有资产可以寄售哦！"));
            return;
        }

        var grid = new ChoiceGrid<IConsignable>(candidates, Cell, columns: 3);
        ItemDialogs
            .Ask(DialogStyle.Assets, T("寄售"))
            .AddText(question)
            .AddWidget(grid)
            .AddOption(T("寄售"), GoOn)
            .AddOption(T("取消"));

        void GoOn()
        {
            // Confirming without a choice starts nothing.
            if (grid.HasChoice)
                AskForTerms(new Consignment(grid.Chosen[0]));
        }
    }

    /// <summary>
    /// The pickers change terms as they move, and Confirm reads whatever stands there last.
    /// Cancelling leaves the thing as it was. onChanged follows Confirm even if the chest refuses
    /// the fee.
    /// </summary>
    private void AskForTerms(Consignment terms)
    {
        var goods = terms.Thing as InvestmentGoodsData;
        var asking = new Money(justify: Align.Center);
        var fee = new Money(justify: Align.Center);
        var dialog = About(terms.Thing, T("寄售资产"));
        // With a single unit, or an asset, no picker is shown and Units keeps its initial 1.
        if (goods is { Number: > 1 })
            AddTerm(T("寄售个数"), 1, goods.Number, 1, units => terms.Units = (int)units);
        AddTerm(
            goods is null ? T("寄售年限") : T("寄售年数"),
            1,
            Consignment.MostYears,
            1,
            years => terms.Years = (int)years
        );
        // The price is picked in whole taels of 1000 copper. Goods priced at 2500 copper start at
        // 2 taels and may go up to 12, while an asset of that price stops at 10, because there the
        // division comes before the multiplication.
        AddTerm(T("要价（两）"), 0, terms.MostTaels, terms.AskingTaels, taels => terms.AskingTaels = taels);
        dialog
            .AddHorizontalMoney(terms.Thing.Price, goods is null ? T("原价") : T("寄售原价"))
            .AddWidget(asking)
            .AddWidget(fee)
            .AddOption(T("确定寄售"), (() => terms.Confirm(chest)) + onChanged)
            .AddOption(T("取消"));
        // Fills in both sums for the starting terms, before a picker has been moved.
        ShowSums();

        // The setter comes before ShowSums in the chain. The other way round, the sums would lag
        // one change behind the picker.
        void AddTerm(string label, long least, long most, long start, Action<long> set) =>
            dialog.AddWidget(new AmountPicker(label, least, most, start, set + (_ => ShowSums())));

        void ShowSums()
        {
            // The asking price covers all units together, so changing their number moves only the
            // fee. Asking 10 taels for 3 years costs 10 * 90 = 900 copper for one unit and 1800
            // for two.
            asking.SetValue(terms.AskingPrice, goods is null ? T("售价") : T("寄售总价"), mustShowCopper: true);
            fee.SetValue(terms.Fee, T("手续费"), mustShowCopper: true);
        }
    }
}
