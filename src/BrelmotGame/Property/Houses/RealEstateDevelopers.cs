/*
 * A seller with its own list of house templates, numbered by RealEstateDatabase.OnLoaded.
 */
namespace BrelmotGame.Property.Houses;

public sealed class RealEstateDevelopers : Seller
{
    public List<RealEstate> RealEstates { get; set; } = [];
}
