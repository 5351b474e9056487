/*
 * Runs the ghost market's shop. RefreshItem draws the stock and fills the list; tapping an unsold
 * row opens a dialog from which the player buys with the purse or, for investment goods, the cash
 * chest. TreasureInfo carries out the payment and counts the sales, while this panel tells the
 * player and rebuilds the rows. The offers live in Stock, so a rebuild keeps their sales counts.
 */
using BrelmotGame.Events;
using BrelmotGame.Items;
using BrelmotGame.Items.Bag;
using BrelmotGame.Property;

namespace BrelmotGame.Venues.GhostMarket;

/// <summary>The ghost market's shop: five offers a year, one from each ghost.</summary>
public sealed class FiveGhostGatheringTreasurePanel : PanelControl
{
    /// <summary>
    /// Assigned in Build, which must therefore have run before RefreshItem fills the list.
    /// </summary>
    private GhostScreen m_Screen = null!;

    public IReadOnlyList<TreasureInfo> Stock { get; private set; } = [];

    public void RefreshItem()
    {
        // New offers start with no sales, so a redraw also clears what was sold out.
        Stock = [.. TreasureInfo.DrawStock()];
        LoadInteractionItem();
    }

    protected override Widget Build() =>
        m_Screen = new GhostScreen(
            T("五鬼聚宝"),
            Return,
            sceneHeight: 330,
            T("此地店主不知何人，手段却是通天。\n善使五鬼搬财秘术，网罗天下奇珍异宝。")
        );

    /// <summary>
    /// One number, SuccessProbability, is shown for all treasures; only its caption changes with
    /// the type.
    /// </summary>
    private static string QualityCaption(TreasureType type) =>
        type switch
        {
            TreasureType.Elixirs => T("成功率"),
            TreasureType.Edicts => T("可靠度"),
            _ => T("耐久度"),
        };

    private void LoadInteractionItem() => m_Screen.SetChildren(Stock.Select(GenerateTreasure));

    private EntryRow GenerateTreasure(TreasureInfo offer)
    {
        var (item, note) = (offer.TreasureData, T("{0}搜集", offer.GhostName));
        // A sold-out row is given no action, which keeps its purchase dialog out of reach.
        return offer.IsSoldOut
            ? new EntryRow(item.GetIcon(), item.Name, note: note).WithTrailing(new Stamp(T("售罄")))
            : new EntryRow(item.GetIcon(), item.Name, () => ShowTreasureItemInfo(offer), note)
            {
                new Money(offer.Price),
            };
    }

    private void ShowTreasureItemInfo(TreasureInfo offer)
    {
        var item = offer.TreasureData;
        var dialog = DialogStylePrefab
            .Dialog(DialogType.OptionDestroy, DialogStyle.BlackMarket)
            .SetTitle(item.Name)
            .AddImageInContent(item.GetIcon())
            .AddHorizontalMoney(offer.Price, T("典价"))
            .AddText(item.Desc);
        if (item is TreasureData treasure)
            dialog.AddSubText(QualityCaption(offer.Type), $"{treasure.SuccessProbability}");
        dialog.AddOption(T("买"), () => Buy(offer));
        // BuyWithChest relies on this condition twice: it takes the cash box to be present, and
        // TreasureInfo casts the item to InvestmentGoodsData.
        if (item is InvestmentGoodsData && Player.IsHaveCashBox() && Player.m_Lover != Person.NoId)
            dialog.AddOption(T("以钱柜购买"), () => BuyWithChest(offer));
        dialog.AddOption(T("不买")).AddLast();
    }

    private void Buy(TreasureInfo offer)
    {
        // On null the player has already been told why, so nothing is added here. After a sale the
        // rows are rebuilt, because this one may have reached its limit.
        if (offer.Buy(Player) is { } item)
        {
            var receipt = T(
                "你在鬼市花了{0}买到了{1}",
                GameUtility.GetMoneyDesc(offer.Price),
                GameUtility.TheNamed(item.Name)
            );
            Notice.TellAndRecord(DialogStyle.BlackMarket, T("购买"), receipt);
            LoadInteractionItem();
        }
    }

    private void BuyWithChest(TreasureInfo offer)
    {
        var chest = Player.CashBox!;
        // A frozen chest is turned away before any charge is tried.
        if (chest.IsFrozen)
        {
            Notice
                .Tell(DialogStyle.Assets, offer.TreasureData.Name, T("你的钱柜已经被冻结了，请尽快存入现银解封钱柜。"))
                .WithIcon(AssetsType.House);
            return;
        }
        // The chest pays the goods' own price, not the offer's: at a PriceRatio of 0.5, goods
        // priced 1000 cost 500 from the purse and 1000 from the chest.
        if (offer.BuyWithChest(chest) is not { } goods)
            return;
        Notice
            .TellAndRecord(
                DialogStyle.Assets,
                goods.Name,
                T("你已购买{0}，现已放入钱柜。", GameUtility.TheNamed(goods.Name))
            )
            .WithIcon(AssetsType.House);
        LoadInteractionItem();
    }
}
