/*
 * Offers the player the money or the assets that can match an opponent's bet, and hands the chosen
 * one to a callback. Show wraps the picker in a dialog; each tab takes its stakes from MoneyStakes
 * or AssetStakes, and Page turns them into a grid. A selection writes MyBet and the description
 * below the tabs. Both tabs share MyBet, and Confirm reads only that.
 */
using BrelmotGame.Events;
using BrelmotGame.Items;

namespace BrelmotGame.Venues.Stakes;

/// <summary>The picker of a stake worth at least as much as the opponent's.</summary>
public sealed class BetDialog : Column
{
    private readonly Label m_ItemName = Theme.Heading("").Centred().OneLine();
    private readonly Label m_ItemDesc = new("", Theme.SmallSize, Theme.SoftInk)
    {
        TextAlign = Align.Center,
        MaxLines = 3,
    };
    private readonly Money m_ItemMoney = new(justify: Align.Center);

    private BetDialog(Bet targetBet)
        : base(gap: 12)
    {
        var player = Life.Instance.Self;
        var tabs = new Tab { Grow = 0, Height = 560 }
            .AddTab(T("金钱"), () => Page(MoneyStakes(player, targetBet)), T("你所带银两不足"))
            .AddTab(T("资产"), () => Page(AssetStakes(player, targetBet)), T("没有抵得上对方赌注的资产"));
        AddRange([tabs, new Divider(), m_ItemName, m_ItemDesc, m_ItemMoney]);
        tabs.Refresh();
    }

    /// <summary>The last stake selected on either tab.</summary>
    public Bet? MyBet { get; private set; }

    /// <param name="refusalTitle">Heads the notice for a player who confirms with nothing selected.</param>
    public static void Show(Bet targetBet, string refusalTitle, Action<Bet> chosen)
    {
        var picker = new BetDialog(targetBet);
        DialogStylePrefab
            .Dialog(DialogType.CloseDestroy, DialogStyle.Gambling)
            .SetTitle(T("下注"))
            .AddWidget(picker)
            .AddOption(T("确定"), Confirm)
            .AddLast();

        void Confirm()
        {
            if (picker.MyBet is { } bet)
                chosen(bet);
            else
                Notice.Tell(DialogStyle.General, refusalTitle, T("须选择一个与对方赌注价值相等或高于的赌注"));
        }
    }

    /// <summary>
    /// Gives one stake or none: the purse must hold the target's value, and the sum offered is that
    /// value after MoneyRounding.
    /// </summary>
    public static List<Bet> MoneyStakes(Person player, Bet target) =>
        player.Purse.Holds(target.Value) ? [new Bet(GameUtility.MoneyRounding(target.Value))] : [];

    /// <summary>
    /// Equal worth is enough: against a bet of 5,000, assets priced 5,000 and 8,000 are offered and
    /// one at 4,999 is not.
    /// </summary>
    public static List<Bet> AssetStakes(Person player, Bet target) =>
        [.. player.GetAllAssets().Where(asset => asset.Price >= target.Value).Select(asset => new Bet(asset))];

    private Widget[] Page(List<Bet> stakes)
    {
        if (stakes.Count == 0)
        {
            // Clears the description only. MyBet is left alone, so a stake selected on the other
            // tab still stands.
            Describe(null);
            return [];
        }
        var grid = new ChoiceGrid<Bet>(stakes, bet => new ItemTile(bet.Icon, Markup.Escape(bet.Name)), columns: 3);
        // Set before the first stake is chosen below, so that this selection can reach MyBet and
        // the description too.
        grid.Changed = () => Describe(MyBet = grid.Chosen[0]);
        grid.Choose(stakes[0]);
        return [grid];
    }

    private void Describe(Bet? bet)
    {
        (m_ItemName.Text, m_ItemDesc.Text) = bet switch
        {
            null => ("", ""),
            { Asset: { } asset } => (Markup.Escape(asset.Name), asset.GetDesc()),
            _ => (T("金钱"), T("很多钱")),
        };
        // With no bet the value shown is 0.
        m_ItemMoney.SetValue(bet?.Value ?? 0, T("价值"), mustShowCopper: true);
    }
}
