/*
 * Shows the household's servants and lets the player sell, dismiss or rename them. A row opens a
 * dialog whose options lead to the private methods here, and these leave the changes to the
 * household and the purse to ServantDealings. The panel then refreshes itself and tells the player
 * the result. Renaming is public and static, so it also works without an open panel.
 */
namespace BrelmotGame.Property.Servants;

/// <summary>The servants of the player's household.</summary>
public sealed class ServantPanel : AssetListPanel
{
    private const AssetsType Kind = AssetsType.Servant;
    private const int LongestName = 3;

    protected override string Title => T("仆人");

    /// <summary>Asks for a new given name, with which the servant also takes the player's surname.</summary>
    public static void ChangeServantName(Person servant, Action? renamed = null) =>
        Kind.AskName(
            servant.FirstName,
            LongestName,
            T("改名"),
            name =>
            {
                // The message quotes the present name, so it is built before the rename replaces
                // it.
                Kind.Tell(T("改名"), AssetDialogs.Renamed(servant.Name, name));
                ServantDealings.Rename(servant, name);
                // This panel passes its Refresh here; a caller with nothing to redraw may leave it
                // null.
                renamed?.Invoke();
            }
        );

    protected override IEnumerable<Widget> Rows() =>
        [
            new EntryRow(
                "BuyServant",
                T("部曲行"),
                () => LeaveForMarket(market => market.InputBuyServantInformation())
            ),
            .. OrElse(Player.MyHaveServant.Select(ServantRow), T("家中没有仆人，凡事都得自己动手。")),
        ];

    private static string NameOf(Person servant) => Markup.Escape(servant.Name);

    private Widget ServantRow(Person servant) =>
        new AssetRow(
            ServantMarket.PictureOf(servant),
            NameOf(servant),
            () => ShowServant(servant),
            servant.ServantRank
        );

    private void ShowServant(Person servant) =>
        Kind.Present(NameOf(servant), ServantMarket.PictureOf(servant))
            .Money(servant.Price, T("典出价"))
            .Fact(T("性别"), servant.Gender == Gender.Male ? T("男") : T("女"))
            .Money(servant.CostMoneyForEveryYear, T("年例"))
            .Option(T("典出"), () => Sell(servant))
            .Option(T("遣散"), () => Dismiss(servant))
            .Option(T("改名"), () => ChangeServantName(servant, Refresh));

    private void Sell(Person servant)
    {
        // This both removes the servant and pays out the price, so the panel's own Release is not
        // needed here.
        ServantDealings.Sell(servant);
        Refresh();
        Kind.Tell(NameOf(servant), T("成功卖出该仆役！！收获{0}钱", servant.Price));
    }

    private void Dismiss(Person servant)
    {
        // The servant leaves before the question is put, so the answer settles the severance and
        // the parting words, not whether the dismissal happens.
        Release(servant);
        var dialog = Kind.Pose(NameOf(servant)).Text(T("你要给多少遣散费？"));
        // With less than one tael in the purse there is no amount to choose, so the picker and its
        // button are left out.
        if (ServantDealings.MostSeveranceTaels > 0)
        {
            // The picker counts whole taels and the purse is charged in coins, hence the
            // multiplication on confirming: a choice of 3 charges 3 * Coins.PerTael.
            dialog
                .Quantity(
                    T("给予"),
                    Coins.PerTael,
                    _ => T("请输入遣散费用（两）"),
                    ServantDealings.MostSeveranceTaels,
                    out var taels
                )
                .Option(T("决定好了"), () => PaySeverance(servant, taels.Value * Coins.PerTael));
        }
        // Added in both cases, so a player who cannot pay still has an answer to give.
        dialog.Option(
            T("不给"),
            () => Kind.Tell(NameOf(servant), T("你遣散了该家仆，他对你充满感激，三步一回头的走了！"))
        );
    }

    private static void PaySeverance(Person servant, long severance)
    {
        ServantDealings.PaySeverance(severance);
        Kind.Tell(
            NameOf(servant),
            T(
                "你花费了{0}遣散了该家仆，他对你充满感激，未来说不定会有意想不到的事情发生哦！",
                GameUtility.GetMoneyDesc(severance)
            )
        );
    }

    private void Release(Person servant)
    {
        ServantDealings.Release(servant);
        Refresh();
    }
}
