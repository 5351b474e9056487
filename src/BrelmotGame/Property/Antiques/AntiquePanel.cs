/*
 * Lists the player's antiques below an entry for the auction house, and handles the dialogs that
 * both lead to. A sale draws an offer, reports it, hands it to AssetDeals and refreshes the list.
 * An auction must pass the yearly check and find enough unowned pieces before the player is asked
 * to attend, after which AuctionHousePanel takes over.
 */
namespace BrelmotGame.Property.Antiques;

/// <summary>The player's antiques, and the way to the yearly government auction.</summary>
public sealed class AntiquePanel : AssetListPanel
{
    private const AssetsType Kind = AssetsType.Antique;

    protected override string Title => T("古董");

    protected override IEnumerable<Widget> Rows() =>
        [
            new EntryRow("AuctionHouse", T("拍卖行"), ShowAuctionHouse),
            .. OrElse(Player.HaveAntiqueData.Select(AntiqueRow), T("博古架上还空着，官府每年有一场拍卖。")),
        ];

    private Widget AntiqueRow(AntiqueData antique) =>
        new AssetRow(antique.GetIcon(), antique.Name, () => ShowAntique(antique));

    private void ShowAntique(AntiqueData antique) =>
        Kind.Ask(antique.Name, antique.GetIcon())
            .AddHorizontalMoney(antique.Price, T("典价"))
            .AddOption(T("售卖"), () => Sell(antique))
            .AddSecondThoughts();

    private void Sell(AntiqueData antique)
    {
        // The offer is random, so it is drawn once and kept: the message and the deal must use the
        // same sum. The message divides it into whole taels, while the deal gets the full amount
        // in coins.
        var offer = antique.SaleAntique();
        Kind.Tell(antique.Name, T("你成功在拍卖行卖出了{0}，收获{1}两银子", antique.Name, offer / Coins.PerTael));
        AssetDeals.Sell(antique, offer);
        Refresh();
    }

    private void ShowAuctionHouse()
    {
        if (!Life.Instance.YearData.IsFirstDoSomething(YearKeys.AuctionHouse))
        {
            Kind.Tell(T("拍卖会"), T("当年的拍卖大会已经结束了，不要贪心哦"));
            return;
        }

        // The list comes back already shuffled, so taking its first three rows below is a random
        // pick.
        if (DataBase.GetDatabase<AntiqueDatabase>().ForAuction() is not { } pieces)
        {
            Kind.Tell(T("拍卖会"), T("今年物品不足，无法开启拍卖会，请明年再来看看吧"));
            return;
        }

        Kind.Ask(T("拍卖会"))
            .AddText(T("官府正在举行官拍大会，是否参加？"))
            .AddOption(T("参与"), Attend)
            .AddOption(T("离开"));

        // The pieces are made as StartGame runs through the sequence, so declining the invitation
        // creates no assets and draws no prices.
        void Attend() =>
            SwitchTo<AuctionHousePanel>(
                auction =>
                    auction.StartGame(pieces.Take(AntiqueDatabase.LotsAnAuction).Select(piece => piece.Create())),
                PanelType.GetFullPanelAsync
            );
    }
}
