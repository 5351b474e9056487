/*
 * Lists the player's houses below an entry that opens the brokers' market. Choosing a house opens
 * a HouseDialog, which is handed Refresh to call once the house has been parted with.
 */
using BrelmotGame.Property.Buying;

namespace BrelmotGame.Property.Houses;

/// <summary>The player's houses and official residence.</summary>
public sealed class HousePanel : AssetListPanel
{
    protected override string Title => T("房屋");

    protected override IEnumerable<Widget> Rows() =>
        [
            new EntryRow(
                "RealEstateAgents",
                T("牙人"),
                () => SwitchTo<BuyPanel>(market => market.InputBuyRealEstateInformation())
            ),
            .. OrElse(Player.HaveHouseList.Select(HouseRow), T("名下尚无屋宅，可寻牙人置办。")),
        ];

    private Widget HouseRow(RealEstateData house)
    {
        var row = new AssetRow(
            house.GetIcon(),
            house.Name,
            () => new HouseDialog(house, Refresh).Show(),
            house.Template?.Layout ?? ""
        );
        // An official residence has IsCanBuy false and no price, so its row shows neither price
        // nor place.
        return house.IsCanBuy ? row.Priced(house.Price).Located(house) : row;
    }
}
