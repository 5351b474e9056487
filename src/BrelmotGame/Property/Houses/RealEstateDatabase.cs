/*
 * Holds the house templates, grouped by developer. OnLoaded numbers the developers and then each
 * one's houses afresh, so a house id means nothing without its developer id, and FindRealEstate
 * takes both.
 */
namespace BrelmotGame.Property.Houses;

public sealed class RealEstateDatabase : Database
{
    public List<RealEstateDevelopers> RealEstateDevelopers { get; set; } = [];

    public override void OnLoaded()
    {
        Number(RealEstateDevelopers, (developer, id) => developer.Id = id);
        foreach (var developer in RealEstateDevelopers)
            Number(developer.RealEstates, (house, id) => house.ID = id);
    }

    public RealEstate? FindRealEstate(int developerId, int instanceId) =>
        RealEstateDevelopers
            .Find(developer => developer.Id == developerId)
            ?.RealEstates.Find(house => house.ID == instanceId);

    /// <summary>A house for a stake, worth less than the value; null when the developer drawn has none so cheap.</summary>
    public RealEstateData? GetRandomAssetOfRealEstate(long value)
    {
        var developer = RealEstateDevelopers.GetRandom();
        // Compares the top of the price range, so the price that Create draws cannot reach the
        // value: for a stake of 5,000, a house ranging from 3,000 to 5,000 is left out.
        var affordable = developer.RealEstates.FindAll(house => house.PriceRange.y < value);
        return affordable.Count == 0 ? null : affordable.GetRandom().Create(developer.Id);
    }
}
