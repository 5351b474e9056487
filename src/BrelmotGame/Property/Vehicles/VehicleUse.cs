using BrelmotGame.Property.Geography;

namespace BrelmotGame.Property.Vehicles;

/// <summary>Selling one of the player's vehicles, storing it in the money chest, or driving it.</summary>
/// <param name="changed">Runs after each of them.</param>
internal sealed class VehicleUse(CarData car, Action changed)
{
    private const AssetsType Kind = AssetsType.VehiclesAndHorses;

    private static Person Player => Life.Instance.Self;

    public bool IsInUse => Player.EquipmentCar == car;

    public void Sell()
    {
        Kind.Settle(
            car,
            car.SaleValue,
            T("你成功卖出了{0}，获得了{1}", GameUtility.TheNamed(car.Name), GameUtility.GetMoneyDesc(car.SaleValue))
        );
        changed();
    }

    public void Store()
    {
        if (IsInUse)
            ParkVehicleInUse();
        car.AddIntoCashBox();
        changed();
    }

    /// <summary>What the new vehicle cannot carry is thrown away, so the player is asked first.</summary>
    public void OfferToEquip()
    {
        if (Person.PutIntoNumber(car) >= 0)
        {
            Equip();
            return;
        }

        Notice.Put(
            Question
                .Ask(DialogStyle.Assets, T("装载物资"))
                .WithIcon(Kind)
                .Text(T("你的马车现在放不下这么多物资，请尽快更换容量更大的马车。如不更换马车，则多余物资将被丢弃。"))
                .Option(T("取消装备"))
                .Option(T("直接使用"), Equip)
        );
    }

    public void Unequip()
    {
        ParkVehicleInUse();
        Kind.TellAndRecord(T("卸下"), T("你已经成功卸下了{0}", car.Name));
        changed();
    }

    private void Equip()
    {
        ParkVehicleInUse();
        Player.EquipmentCar = car;
        Kind.TellAndRecord(car.Name, T("你装备了{0}", car.Name));
        changed();
    }

    private static void ParkVehicleInUse()
    {
        Player.EquipmentCar?.LocationId = Places.Stay;
        Player.EquipmentCar = null;
    }
}
