/*
 * Repairs the carriage that the player has equipped, for money or for watching an advertisement.
 * Offer chooses between having nothing to repair, finding no damage and making a quote. Both ways
 * of paying end in Repair, which restores full durability and lifts the scrapped mark.
 */
using BrelmotGame.Events;
using BrelmotGame.Property.Vehicles;

namespace BrelmotGame.Travel.Stations;

/// <summary>The post station's wheelwright.</summary>
public static class CarriageRepair
{
    private const float ShareOfPrice = 0.2f;

    private static Person Player => Life.Instance.Self;

    /// <summary>
    /// A fifth of the carriage's price, scaled by the durability lost. At a price of 10,000 with 30
    /// of 100 left it is 10,000 × 0.2 × 70 / 100 = 1,400. The float factor keeps the division from
    /// being a whole-number one, and the cast then drops the fraction.
    /// </summary>
    public static long Fee(CarData car) =>
        (long)(car.Price * ShareOfPrice * (car.DurabilityMax - car.Durability) / car.DurabilityMax);

    public static void Offer()
    {
        if (Player.EquipmentCar is not { } car)
            Notice.Tell(DialogStyle.Activity, T("修理"), T("你好像没有马车要给修车匠修理哦。"));
        else if (car.Durability == car.DurabilityMax)
            Tell(car, T("修车匠仔细检查了你的马车。觉得它并无不妥，不必再修了。"));
        else
            Quote(car);
    }

    private static void Quote(CarData car)
    {
        var state = car.Scrapped
            ? T("耐久：已报废")
            : T("耐久度：{0}/{1}（{2}）", car.Durability, car.DurabilityMax, car.OriginalDurability);
        Notice
            .Ask(DialogStyle.Activity, car.Name, state)
            .PictureAfterTitle(car.GetIcon())
            .Money(car.Price, T("典价"))
            .Money(Fee(car), T("修理费用"))
            .Option(T("修理"), () => RepairForFee(car))
            .AdOption(T("免费修理"), () => RepairForFree(car))
            .Option(T("我再想想"));
    }

    private static void RepairForFee(CarData car)
    {
        var shortfall = new Shortfall(T("修理"), T("你所带的钱已经不够修理马车了"), DialogStyle.Activity);
        if (!Player.Purse.TryCharge(Fee(car), shortfall, leaving: 1))
            return;
        Repair(car);
    }

    private static void RepairForFree(CarData car)
    {
        var year = Life.Instance.YearData;
        // Only looks whether the free repair is still to be had. The turn is used up by
        // IsFirstDoSomething in the callback, once the reward is earned.
        if (!year.CheckFirstDoSomething(YearKeys.FixCarForAds))
        {
            Tell(car, T("你已经享受过一次免费修理了，还是明年再来吧。"));
            return;
        }

        Game.Ads.ShowRewardVideo(isEarned =>
        {
            if (!isEarned)
                Log.Error("回调失败");
            else if (year.IsFirstDoSomething(YearKeys.FixCarForAds))
                Repair(car);
        });
    }

    private static void Repair(CarData car)
    {
        (car.Durability, car.Scrapped) = (car.DurabilityMax, false);
        Tell(car, T("你的马车经过修理，现已焕然一新。"));
    }

    private static void Tell(CarData car, string text) =>
        Notice.Tell(DialogStyle.Activity, car.Name, text).PictureAfterTitle(car.GetIcon());
}
