/*
 * Lists one developer's houses under its signboard and offers each for sale. The price is set when
 * the row is built and goes unchanged into the dialog and the purchase. DeedPurchase decides which
 * ways of buying are open, and this panel turns each into an option.
 */
using BrelmotGame.Property.Houses;

namespace BrelmotGame.Property.Buying;

/// <summary>The houses of one developer.</summary>
public sealed class BuyRealEstatePanel : SellerPanel<RealEstateDevelopers>
{
    protected override IEnumerable<Widget> Rows(RealEstateDevelopers developer) =>
        [
            Signboard(developer),
            .. developer.RealEstates.Select(
                (house, i) => HouseRow(developer, house, DeedPurchase.ListPrice(house.PriceRange, i))
            ),
        ];

    // The broker can always find another house like one already bought, so its card stays, marked as the player's.
    private Widget HouseRow(Seller developer, RealEstate house, long price) =>
        new AssetRow(house.RealEstateSprite, house.Name, () => Offer(developer, house, price), house.Layout)
            .Tagged(T("已置"), IsHeld(developer, house))
            .Priced(price);

    /// <summary>
    /// Looks through the player's own houses and those in the cash box, which may be absent. Both
    /// ids must match, because a house id is looked up only within its developer.
    /// </summary>
    private static bool IsHeld(Seller developer, RealEstate house) =>
        Life
            .Instance.Self.HaveHouseList.Concat(Life.Instance.Self.CashBox?.AssetData ?? [])
            .OfType<RealEstateData>()
            .Any(held => held.RealEstateDeveloperId == developer.Id && held.InstanceId == house.ID);

    private void Offer(Seller developer, RealEstate house, long price)
    {
        var dialog = AssetsType
            .House.Ask(house.Name, house.RealEstateSprite)
            .AddText(house.Desc)
            .AddHorizontalMoney(price, T("典价"))
            .AddFact(T("大小"), T("{0}亩", house.SquareMeter))
            .AddFact(T("庭院"), house.Layout)
            .AddFact(T("人口"), T("{0}人", GameUtility.GetAgeToChinese(house.Population)));
        // Create is passed as a function, so opening the dialog makes no house. Refresh goes along
        // because only rebuilt rows can show the mark of a house newly held. The two texts tell a
        // house owned outright from one whose deed goes into the cash box.
        var ways = new DeedPurchase(AssetsType.House, house.Name, price, Create, Refresh).Ways(
            T("典买"),
            T("你已签订房契，现在这座{0}归你所有", house.Name),
            T("你已签订房契，现在这座{0}的房契已存入钱柜。", house.Name)
        );
        foreach (var (label, buy) in ways)
            dialog.AddOption(label, buy);
        dialog.AddOption(T("不买"));

        AssetData Create() => house.CreateSold(developer.Id, price);
    }
}
