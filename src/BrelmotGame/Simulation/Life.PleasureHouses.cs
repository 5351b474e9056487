using BrelmotGame.Venues.PleasureHouse;

namespace BrelmotGame.Simulation;

public sealed partial class Life
{
    /// <summary>By the source text of the house's name.</summary>
    public Dictionary<string, WhorehouseData> Whorehouses { get; set; } = [];

    /// <summary>The house's record, begun at the first asking.</summary>
    public WhorehouseData RecordOf(Whorehouse house)
    {
        Whorehouses.TryAdd(house.Name.Source, new WhorehouseData());
        return Whorehouses[house.Name.Source];
    }

    public void ResetWhoreHouse() => Whorehouses = [];

    internal void AdvancePleasureHouses()
    {
        var houses = DataBase.GetDatabase<WhorehouseDatabase>().Whorehouses;
        foreach (var (name, record) in Whorehouses)
            record.NextYear(houses.Find(house => house.Name.Source == name));
    }
}
