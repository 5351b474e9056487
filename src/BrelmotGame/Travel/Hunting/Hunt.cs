using BrelmotGame.Careers;
using BrelmotGame.Items;
using BrelmotGame.Items.Bag;

namespace BrelmotGame.Travel.Hunting;

/// <summary>What a hunt needs and starts: a bow, five arrows, the year's visit to a ground and the animals drawn for it.</summary>
public static class Hunt
{
    public const int ArrowsNeeded = 5;
    public const int ArrowsPrice = 250;

    private static EnvironmentDatabase Database => DataBase.GetDatabase<EnvironmentDatabase>();
    private static Person Player => Life.Instance.Self;
    private static YearData Year => Life.Instance.YearData;

    public static bool IsArmed => Player.GetEquipmentData(EquipmentType.MainHand) is WeaponData { Damage: > 0 };

    public static bool HasArrows => Player.Backpack.GetItemCount(Constant.Value.ArrowItemId) >= ArrowsNeeded;

    /// <summary>The year's key of a first hunt on the ground, or of the second one that bait brings.</summary>
    public static string KeyOf(Environment ground, bool again) =>
        again ? YearKeys.HuntingAgain(ground.Name.Source) : YearKeys.Hunting(ground.Name.Source);

    public static bool IsOpen(string yearKey) => Year.CheckFirstDoSomething(yearKey);

    /// <summary>Spends the year's visit that a hunt is about to use.</summary>
    public static void Spend(string yearKey) => Year.DoSomething(yearKey);

    /// <inheritdoc cref="HuntingPlacePanel.StartHunting"/>
    public static void Start(Environment ground, ArcheryType type, Action<object>? onFinish = null)
    {
        if (!type.IsAnimalHunting())
            return;
        Life.Instance.AnalyticsData.Event(AnalyticsData.PlayEvent, "Hunting");
        Archery.Launch(type, () => ground.Build(Database.GetRandomAnimals()), onFinish);
    }

    /// <summary>Buys five arrows into the bag; false, the player having been told why, when it is full or the purse short.</summary>
    public static bool BuyArrows()
    {
        var arrow = DataBase
            .GetDatabase<ItemDatabase>()
            .Find(ItemType.Other, Constant.Value.ArrowItemId)!
            .CreateItemData()!;
        if (Player.Backpack.IsFull(arrow, ArrowsNeeded))
        {
            Backpack.ShowFullDialog();
            return false;
        }
        if (!Player.Purse.TryCharge(ArrowsPrice, new(Style: DialogStyle.Hunting)))
            return false;
        Player.Backpack.AddItem(arrow, ArrowsNeeded);
        Player.GetItem(arrow, ArrowsNeeded);
        return true;
    }
}
