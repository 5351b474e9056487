/*
 * Builds two dialogs on the shared Describe block: ShowEquipmentCar for the vehicle in use, and
 * Show for the one given to the constructor. Show offers to sell, store, equip or look into a
 * vehicle that is at hand, and adds a broker's option for one that is not. The actions run in
 * VehicleUse, which is given the same car and the same changed callback.
 */
using BrelmotGame.Property.Geography;
using BrelmotGame.Property.Trade;

namespace BrelmotGame.Property.Vehicles;

/// <summary>Shows one of the player's vehicles, and hands what can be done with it to its use.</summary>
public sealed class VehicleDialog(CarData car, Action changed)
{
    private const AssetsType Kind = AssetsType.VehiclesAndHorses;

    private static Person Player => Life.Instance.Self;

    private readonly VehicleUse m_Use = new(car, changed);

    /// <summary>What the main screen's carriage button shows.</summary>
    public static void ShowEquipmentCar()
    {
        if (Player.EquipmentCar is not { } car)
        {
            Kind.Tell(T("查看马车"), T("请先装备马车"));
            return;
        }

        Describe(car)
            .AddHorizontalMoney(car.Price, T("典价"))
            .AddText(T("可装载{0}格物资", car.Grids))
            .AddText(T("已装载{0}格物资", Player.Material.Count))
            .AddOption(T("查看车厢"), new CargoDialog(car, roundsPrices: true).Show)
            .AddSecondThoughts();
    }

    /// <summary>
    /// Takes bare numbers, so it needs no owned CarData. All four are ints, so the compiler will
    /// not notice two swapped arguments; capacity comes before freshness.
    /// </summary>
    public static DialogObj AddAbilities(DialogObj dialog, int speed, int capacity, int freshness, int shockproof) =>
        dialog
            .AddStatBar(speed, T("马车速度"))
            .AddStatBar(capacity, T("承载能力"))
            .AddStatBar(freshness, T("保鲜能力"))
            .AddStatBar(shockproof, T("减震能力"));

    public void Show()
    {
        // SaleValue falls with wear: a Price of 1000 at durability 50 of an original 100 loses
        // 1000 * 0.75 * 0.5 = 375 and shows 625.
        var dialog = Describe(car)
            .AddFact(T("当前所在"), Places.ProvinceName(car.LocationId))
            .AddHorizontalMoney(car.SaleValue, T("典价"))
            .AddFact(T("每年维新损耗"), GameUtility.GetMoneyDesc(car.MonthExpense))
            .AddText(T("可装载{0}格物资", car.Grids));
        if (car.IsAtHand)
            AddOptionsAtHand(dialog);
        else
            dialog.AddBrokerOption(Kind, car, car.SaleValue, changed);
        // Stands outside the branch above, so a vehicle in use can be unequipped even when it is
        // not at hand.
        if (m_Use.IsInUse)
            dialog.AddOption(T("卸下"), m_Use.Unequip);
        dialog.AddSecondThoughts();
    }

    private static DialogObj Describe(CarData car)
    {
        var dialog = Kind.Ask(car.Name, car.GetIcon());
        // Age alone can scrap a vehicle whose durability is still above 0, so the figures give way
        // to the word. Otherwise 60/80 (100) reads as the present durability, the most a repair
        // can restore and the durability when new.
        if (car.Scrapped)
            dialog.AddFact(T("耐久"), T("已报废"));
        else
            dialog.AddFact(T("耐久度"), T("{0}/{1}（{2}）", car.Durability, car.DurabilityMax, car.OriginalDurability));
        return AddAbilities(dialog, car.Speed, car.Capacity, car.Freshness, car.Shockproof);
    }

    private void AddOptionsAtHand(DialogObj dialog)
    {
        dialog.AddOption(
            T("售卖"),
            () =>
                Kind.Confirm(
                    car.Name,
                    T("你确定要出售{0}吗？", GameUtility.TheNamed(car.Name)),
                    m_Use.Sell,
                    car.GetIcon()
                )
        );
        // Storing needs both a money chest and the player's presence in their own city.
        if (Player.IsHaveCashBox() && Player.IsInSelfCity)
            dialog.AddOption(T("存入钱柜"), m_Use.Store);
        // A vehicle is either in use, and its cargo can be viewed, or free to be equipped, so only
        // one of the two options appears.
        if (m_Use.IsInUse)
            dialog.AddOption(T("查看车厢"), new CargoDialog(car, roundsPrices: false).Show);
        else
            dialog.AddOption(T("装备"), m_Use.OfferToEquip);
    }
}
