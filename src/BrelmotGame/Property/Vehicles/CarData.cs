namespace BrelmotGame.Property.Vehicles;

/// <summary>An owned cart, mount or sedan chair.</summary>
[Saved]
public sealed class CarData : AssetData
{
    private const int OldestAge = 20;

    public CarData() { }

    public CarData(
        string name,
        int instanceId,
        long price,
        (int, int) locationId,
        int developerId,
        VehiclesAndHorses template
    )
        : base(name, instanceId, price, locationId)
    {
        CarModel = template.Type;
        VehiclesAndHorsesDeveloperId = developerId;
        Describe = template.Desc;
        MonthExpense = template.MonthExpense;
        OriginalDurability = DurabilityMax = Durability = template.Durability;
        Speed = template.Speed;
        Freshness = template.Freshness;
        Shockproof = template.Shockproof;
        Capacity = template.Capacity;
    }

    public CarModel CarModel { get; set; }
    public int VehiclesAndHorsesDeveloperId { get; set; }
    public string Describe { get; set; } = "";

    /// <summary>Upkeep in coins a year.</summary>
    public int MonthExpense { get; set; }

    public int OriginalDurability { get; set; }

    /// <summary>The most that a repair can restore; it only ever shrinks.</summary>
    public int DurabilityMax { get; set; }

    public int Durability { get; set; }
    public int Speed { get; set; }
    public int Freshness { get; set; }
    public int Shockproof { get; set; }
    public int Capacity { get; set; }

    /// <summary>It has been on a journey this year.</summary>
    public bool IsGoToOutside { get; set; }

    /// <summary>How many lots of goods it carries.</summary>
    public int Grids => Capacity / 10;

    /// <summary>Its price when sound, down to a quarter of it for a wreck.</summary>
    public long SaleValue => Price - (long)(Price * 0.75f * (1 - Math.Max(Durability, 0) / (float)OriginalDurability));

    private VehiclesAndHorses? Template => DataBase.GetDatabase<VehiclesAndHorsesDatabase>().FindCar(InstanceId);

    public override void NextYear()
    {
        base.NextYear();
        Depreciate();
        if (Age > OldestAge)
            Scrapped = true;

        if (Life.Instance.Self.EquipmentCar == this)
            WearInUse();
        else if (Durability < DurabilityMax)
            RepairInStable();

        if (Utility.Random.Probability(IsGoToOutside ? 50 : 25))
        {
            DurabilityMax -= Utility.Random.GetRandomInclusive(0, DurabilityMax / 30);
            Durability = Math.Min(Durability, DurabilityMax);
        }
        IsGoToOutside = false;
    }

    public override Sprite GetIcon() => Template?.VehicleAndHorsesSprite ?? default;

    public override string GetDesc() => Template?.Desc ?? "";

    /// <summary>The short line under its name in a list.</summary>
    public string GetNumberDes() => Template?.Number ?? "";

    public override void AddIntoCashBox()
    {
        if (TryStoreInCashBox())
            Life.Instance.Self.HaveCar.Remove(this);
    }

    private void WearInUse()
    {
        Durability = Math.Max(Durability - Utility.Random.GetRandomInclusive(0, DurabilityMax / 20), 0);
        if (Durability == 0)
            Scrapped = true;
    }

    // Whoever owns the vehicle, it is the player's purse that is tested; only the player's own repairs are paid for.
    private void RepairInStable()
    {
        var player = Life.Instance.Self;
        var points = Utility.Random.GetRandomInclusive(10, 15);
        if (!player.Purse.Holds(RepairCost(points), leaving: 1))
            return;

        var repaired = Math.Min(points, DurabilityMax - Durability);
        Durability += repaired;
        if (player.HaveCar.Contains(this))
            player.Purse.Charge(RepairCost(repaired));
        if (Durability > 0)
            Scrapped = false;
    }

    private long RepairCost(int points) => (long)(Price * 0.1f * points / DurabilityMax);
}
