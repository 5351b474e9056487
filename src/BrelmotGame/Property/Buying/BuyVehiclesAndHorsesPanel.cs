/*
 * Lists one maker's vehicles for sale and sells them. Rows puts the maker's signboard first, then
 * a row for each vehicle, priced by its position in the maker's list. The row's action opens
 * Offer, which shows the vehicle and adds an option for each way to pay that DeedPurchase returns.
 */
using BrelmotGame.Property.Vehicles;

namespace BrelmotGame.Property.Buying;

/// <summary>The vehicles of one maker.</summary>
public sealed class BuyVehiclesAndHorsesPanel : SellerPanel<VehiclesAndHorsesDevelopers>
{
    protected override IEnumerable<Widget> Rows(VehiclesAndHorsesDevelopers maker) =>
        [
            Signboard(maker),
            .. maker.VehiclesAndHorses.Select((car, i) => VehicleRow(maker, car, DeedPurchase.ListPrice(car.Price, i))),
        ];

    private static Widget VehicleRow(Seller maker, VehiclesAndHorses car, long price) =>
        new AssetRow(car.VehicleAndHorsesSprite, car.Name, () => Offer(maker, car, price), car.Number).Priced(price);

    private static void Offer(Seller maker, VehiclesAndHorses car, long price)
    {
        var dialog = AssetsType
            .VehiclesAndHorses.Ask(car.Name, car.VehicleAndHorsesSprite)
            .AddText(car.Desc)
            .AddText(T("耐久度：{0}", car.Durability));
        VehicleDialog
            .AddAbilities(dialog, car.Speed, car.Capacity, car.Freshness, car.Shockproof)
            .AddHorizontalMoney(price, T("典价"));
        // The same price is charged and handed to Create, which runs only after the payment has
        // succeeded.
        var ways = new DeedPurchase(
            AssetsType.VehiclesAndHorses,
            car.Name,
            price,
            () => car.Create(maker.Id, price)
        ).Ways(T("购买"), T("你买下了{0}", car.Name), T("你已买下{0}，契约已存入钱柜。", car.Name));
        foreach (var (label, buy) in ways)
            dialog.AddOption(label, buy);
        dialog.AddOption(T("取消"));
    }
}
