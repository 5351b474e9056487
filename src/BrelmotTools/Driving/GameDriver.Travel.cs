using BrelmotGame.Foundation;
using BrelmotGame.Items;
using BrelmotGame.Property.Vehicles;
using BrelmotGame.Travel.Hunting;
using BrelmotGame.Travel.Hunting.Field;

namespace BrelmotTools.Driving;

// A traveller's outfit, and a hand on the mouse for the archery game.
public partial class GameDriver
{
    private const int SturdyCart = 6;
    private const float LongestShotSeconds = 15;
    private const float AimingSeconds = 1.2f;

    /// <summary>Gives the player a carriage in use and, unless told not to, a travel permit.</summary>
    public CarData Outfit(bool withPermit = true)
    {
        var car = DataBase.GetDatabase<VehiclesAndHorsesDatabase>().FindCar(SturdyCart)!.Create(1);
        Player.AddAsset(car);
        Player.EquipmentCar = car;
        if (withPermit)
            Pack(ItemIds.TravelPermit, 1);
        return car;
    }

    public void GiveArrows(int count) => Pack(Constant.Value.ArrowItemId, count);

    /// <summary>Starts a hunt for these animals and waits for control.</summary>
    public Archery Hunt(
        int ground,
        int[] animalIds,
        ArcheryType type = ArcheryType.Animal,
        Action<object>? onFinish = null
    )
    {
        var hunting = DataBase.GetDatabase<EnvironmentDatabase>();
        Archery.Launch(
            type,
            () => hunting.Environments[ground].Build(animalIds.Select(id => hunting.GetAnimal(id)!)),
            onFinish
        );
        return AwaitBow();
    }

    public Archery AwaitBow() =>
        WaitUntil(() => Archery.HasInstance() && Archery.Instance.CanDraw, LongestShotSeconds)
            ? Archery.Instance
            : throw new DriverException($"The bow cannot be drawn.\n{Screen.Describe()}");

    /// <summary>Draws the bow and drags the sight onto a point of the field, following it. The button stays down.</summary>
    public void AimAt(Func<Vector3> point, Func<bool>? until = null)
    {
        var archery = AwaitBow();
        Stage.Input.Press(ViewCamera.Centre);
        WaitUntil(
            () =>
            {
                var miss = archery.HumanView.Project(archery.HumanView.ToView(point())) - archery.Aim.Sight;
                Stage.Input.Move(Stage.Input.Position + miss / 2);
                return archery.Aim.DrawTime > AimingSeconds && miss.Length() < 2 && until?.Invoke() != false;
            },
            LongestShotSeconds
        );
    }

    /// <summary>Aims, lets go, and waits for the replay's arrow to land.</summary>
    public void ShootAt(Func<Vector3> point, Func<bool>? when = null)
    {
        AimAt(point, when);
        var archery = Archery.Instance;
        Stage.Input.Release();
        WaitUntil(() => archery.IsDestroyed || archery.Status == BowStatus.Wait, LongestShotSeconds);
    }

    /// <summary>Waits for an animal to have just settled, and shoots it in the head.</summary>
    public void Stalk(AIAnimalControl animal)
    {
        AwaitBow();
        WaitUntil(() => !animal.IsInAction, LongestShotSeconds);
        WaitUntil(() => animal.IsInAction, LongestShotSeconds);
        ShootAt(() => animal.HeadPoint);
    }

    private void Pack(int itemId, int count)
    {
        if (Player.Backpack.MaxSlotCount == 0)
            WearBag();
        GiveItem(itemId, count);
    }
}
