/*
 * Lists the player's vehicles below an entry that leads to the market. A click on a vehicle opens
 * a VehicleDialog, which is handed Refresh so that the list can follow what was done there.
 */
using BrelmotGame.Property.Buying;

namespace BrelmotGame.Property.Vehicles;

/// <summary>The player's carts, mounts and sedan chairs.</summary>
public sealed class VehiclesAndHorsesPanel : AssetListPanel
{
    protected override string Title => T("车马");

    /// <summary>
    /// OrElse puts the given sentence in place of the rows when the player has no vehicle.
    /// </summary>
    protected override IEnumerable<Widget> Rows() =>
        [
            new EntryRow(
                "BuyCar",
                T("牛马市"),
                () => SwitchTo<BuyPanel>(market => market.InputBuyVehiclesAndHorsesInformation())
            ),
            .. OrElse(Player.HaveCar.Select(VehicleRow), T("出门还全靠两条腿，去牛马市看看吧。")),
        ];

    private Widget VehicleRow(CarData car) =>
        new AssetRow(car.GetIcon(), car.Name, () => new VehicleDialog(car, Refresh).Show(), car.GetNumberDes())
            .Priced(car.Price)
            .Located(car)
            .Tagged(T("已装备"), Player.EquipmentCar == car);
}
