using BrelmotGame.Property.Geography;

namespace BrelmotGame.Property.Vehicles;

/// <summary>The template of a cart, a mount or a sedan chair.</summary>
public sealed class VehiclesAndHorses
{
    public Sprite VehicleAndHorsesSprite { get; set; }

    /// <summary>Counted on through all makers, and at most 100: the post station reads it as a percentage.</summary>
    public int ID { get; set; }

    public string Name { get; set; } = "";
    public Utility.Vector2Int Price { get; set; }
    public CarModel Type { get; set; }

    /// <summary>The short line under its name in a list.</summary>
    public string Number { get; set; } = "";

    /// <summary>Upkeep in coins a year.</summary>
    public int MonthExpense { get; set; }

    public string Desc { get; set; } = "";

    // Each out of 100. Ten of capacity make one grid for goods.
    public int Speed { get; set; }
    public int Durability { get; set; }
    public int Capacity { get; set; }
    public int Freshness { get; set; }
    public int Shockproof { get; set; }

    /// <summary>A vehicle where the player stays, at the given price or a drawn one.</summary>
    public CarData Create(int developerId, long? price = null) =>
        new(Name, ID, price ?? Price.Random(), Places.Stay, developerId, this);
}
