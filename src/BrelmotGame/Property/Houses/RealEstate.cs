using BrelmotGame.Property.Geography;

namespace BrelmotGame.Property.Houses;

/// <summary>The template of a house.</summary>
public sealed class RealEstate
{
    public Sprite RealEstateSprite { get; set; }

    /// <summary>Equals the position in its developer's list.</summary>
    public int ID { get; set; }

    public string Name { get; set; } = "";
    public RealEstateType RealEstateType { get; set; }
    public Utility.Vector2Int PriceRange { get; set; }

    /// <summary>Courtyards deep and gates out, at most ten each.</summary>
    public Utility.Vector2Int BrLrBa { get; set; }

    /// <summary>How many persons it holds.</summary>
    public int Population { get; set; }

    /// <summary>Its ground in mu.</summary>
    public int SquareMeter { get; set; }

    /// <summary>The range of the ceiling above which its price never drifts.</summary>
    public Utility.Vector2Int MaxPriceRange { get; set; }

    public string Desc { get; set; } = "";

    public string Layout => T("{0}进{1}出", GameUtility.GetValue(BrLrBa.x), GameUtility.GetValue(BrLrBa.y));

    /// <summary>A house where the player stays, at a drawn price.</summary>
    public RealEstateData Create(int developerId) => Create(developerId, PriceRange.Random(), MaxPriceRange.Random());

    /// <summary>A house bought at a price, its ceiling drawn as it changes hands.</summary>
    public RealEstateData CreateSold(int developerId, long price) =>
        Create(developerId, price, Utility.Random.GetRandom(MaxPriceRange.x, MaxPriceRange.y));

    public RealEstateData Create(int developerId, long price, long maxPrice) =>
        new(Name, ID, price, Places.Stay, RealEstateType, maxPrice, developerId, Population, isCanBuy: true);
}
