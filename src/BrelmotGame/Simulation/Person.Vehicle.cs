using BrelmotGame.Events;
using BrelmotGame.Property;
using BrelmotGame.Property.Vehicles;

namespace BrelmotGame.Simulation;

public sealed partial class Person
{
    private const int CapacityPerBatch = 10;

    private CarData? m_equipmentCar;

    /// <summary>A vehicle has once been taken into use without asking; that happens only once.</summary>
    private bool m_IsEquipCar;

    /// <summary>The vehicle in use. The first one owned is taken into use by itself, if the goods fit.</summary>
    public CarData? EquipmentCar
    {
        get
        {
            if (m_equipmentCar is null && !m_IsEquipCar && HaveCar is [var first, ..] && PutIntoNumber(first) >= 0)
            {
                m_IsEquipCar = true;
                EquipmentCar = first;
            }
            return m_equipmentCar;
        }
        set
        {
            m_equipmentCar = value;
            if (value is not null)
                EquipCar();
        }
    }

    /// <summary>How many more batches the vehicle takes beyond what the player carries; negative when too few.</summary>
    public static int PutIntoNumber(CarData equipCar) => equipCar.Capacity / CapacityPerBatch - Player.Material.Count;

    /// <summary>How many more batches the vehicle in use takes; none without one.</summary>
    public int PutIntoNumber() => EquipmentCar is { } car ? PutIntoNumber(car) : 0;

    /// <summary>Loads the goods into the vehicle in use. From the first batch that does not fit, the rest is lost.</summary>
    public void EquipCar()
    {
        var batches = Material.ToList();
        Material.Clear();
        if (!batches.TrueForAll(batch => AddMaterial(batch, false)))
        {
            Notice
                .Tell(
                    DialogStyle.Assets,
                    T("装载物资"),
                    T("你的马车现在放不下这么多物资，多余物资现已丢弃，请尽快更换容量更大的马车。")
                )
                .WithIcon(AssetsType.VehiclesAndHorses);
        }
    }
}
