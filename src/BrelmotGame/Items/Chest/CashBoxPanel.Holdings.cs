/*
 * Builds the holdings page of the chest screen and runs the yearly market shake-up.
 * InitConductFinancial sets the shared figure to the vehicles' upkeep and yields a heading
 * followed by one row per holding, with Valuation and NoteOf filling in the details. A row opens a
 * dialog that calls ShowCash to redraw the screen, and OfferShakeUp does the same after the news
 * and again after the markets have moved.
 */
using BrelmotGame.Property;
using BrelmotGame.Property.Houses;
using BrelmotGame.Property.Vehicles;

namespace BrelmotGame.Items.Chest;

public sealed partial class CashBoxPanel
{
    private IEnumerable<Widget> InitConductFinancial()
    {
        var chest = ThisCashBox;
        var holdings = chest.Holdings.ToList();
        // Only vehicles add to this figure. The cast makes the sum run in long, so that a large
        // total cannot overflow an int.
        var upkeep = holdings.OfType<CarData>().Sum(car => (long)car.MonthExpense);
        // The method is an iterator, so this figure changes when the rows are enumerated, not when
        // the method is called.
        m_AnnualMoney.SetValue(upkeep, T("资产维护费用："), mustShowCopper: true);

        // This only looks whether the year's chance is left. IsFirstDoSomething, used in
        // OfferShakeUp, spends it, and would do so on each drawing of the page if it stood here.
        var canShake = holdings.Count > 0 && Life.Instance.YearData.CheckFirstDoSomething(YearKeys.ConductFinancialAds);
        yield return new Row(Theme.Gap)
        {
            Theme
                .Note(
                    T(
                        "当前理财等级：{0} {1}",
                        FinancialSkill.LevelName,
                        FinancialSkill.CircleText(FinancialSkill.Level)
                    )
                )
                .Growing(),
            canShake ? TextButton.Small(T("市场波动"), OfferShakeUp) : null,
        };
        foreach (var holding in holdings)
            yield return HoldingRow(chest, holding);
        if (holdings.Count == 0)
            yield return Theme
                .Note(T("钱柜里只有现银。房契、车马和投资品都可以存进来。"))
                .Centred()
                .Padded(Theme.Margin * 2);
    }

    /// <summary>
    /// Goods show their number from 2 units up; a single unit falls through to the empty text.
    /// </summary>
    private static string NoteOf(IConsignable holding) =>
        holding switch
        {
            RealEstateData house => house.GetBrLrBa(),
            CarData car => car.GetNumberDes(),
            IOUData note => T("剩余年数：{0}", note.RemainingYears),
            InvestmentGoodsData { Number: > 1 } goods => T("数量：{0}", goods.Number),
            _ => "",
        };

    private static Widget Valuation(IConsignable holding)
    {
        // The arrow compares one unit's market value with the recorded price, while the sum beside
        // it is for the whole entry. A unit worth 120 recorded at 100 points up, 80 points down,
        // and 100 hides the arrow.
        var trend = HoldingMarkets.UnitValue(holding).CompareTo(holding.Price);
        var arrow = new Picture("Kit/Arrow", 36)
        {
            Visible = trend != 0,
            Color = trend > 0 ? Constant.Color.CashBoxUpColor : Constant.Color.CashBoxDownColor,
            Rotation = trend > 0 ? 0 : 180,
        };
        return new Row(gap: 10) { new Money(HoldingMarkets.TotalValue(holding)), arrow };
    }

    private Widget HoldingRow(CashBox chest, IConsignable holding)
    {
        // Only a deed or vehicle can be elsewhere, and its row then has no action. A consigned
        // holding is greyed too but still opens its dialog. A loan note gets no valuation.
        var isElsewhere = holding is AssetData { IsAtHand: false };
        Action? open = isElsewhere ? null : () => new HoldingDialog(chest, holding, ShowCash).Show();
        return new EntryRow(holding.GetIcon(), holding.Name, open, NoteOf(holding))
        {
            holding is IOUData ? null : Valuation(holding),
        }
            .WithTrailing(
                holding.IsConsignment ? new Tag(T("寄售中")) : null,
                isElsewhere ? new Tag(T("在外地")) : null
            )
            .With(row => row.Grey = isElsewhere || holding.IsConsignment);
    }

    /// <summary>Hearing the news uses up the year's chance, whatever the player answers.</summary>
    private void OfferShakeUp()
    {
        // The call both asks and spends, so a second tap in the same year ends here.
        if (!Life.Instance.YearData.IsFirstDoSomething(YearKeys.ConductFinancialAds))
            return;

        // The chance is gone by now, so this redraw takes the button off the page even if the
        // player declines the offer.
        ShowCash();
        ItemDialogs.OfferForVideo(
            DialogStyle.General,
            T("市场波动"),
            T("出现一个无比震惊的头条消息，足以引起市场波动"),
            T("不了"),
            YearKeys.ConductFinancialAds,
            () =>
            {
                // All of the life's markets move on a year, not just those of the chest's
                // holdings.
                Life.Instance.Markets.ForEach(market => market.NextYear());
                ShowCash();
            }
        );
    }
}
