/*
 * Walks the content databases for houses, vehicles, antiques, investments and pets and puts to the
 * audit the limits that the property rules rely on. Check is the entry: it passes houses and
 * vehicles to a private method each and tests the other three in place. Each condition goes to the
 * audit with the object it concerns and a message, so nothing is returned and no content is
 * changed here.
 */
using BrelmotGame.Property.Antiques;
using BrelmotGame.Property.Houses;
using BrelmotGame.Property.Pets;
using BrelmotGame.Property.TradingHouses;
using BrelmotGame.Property.Vehicles;

namespace BrelmotGame.Property;

/// <summary>What the rules take for granted about houses, vehicles, antiques, trading houses and pets.</summary>
public sealed class AssetTemplatesCheck : IContentCheck
{
    public void Check(ContentAudit content)
    {
        CheckHouses(content, content.Get<RealEstateDatabase>());
        CheckVehicles(content, content.Get<VehiclesAndHorsesDatabase>());

        var antiques = content.Get<AntiqueDatabase>().Antiques;
        content.Require(antiques.Count >= AntiqueDatabase.LotsAnAuction, antiques, "too few antiques for an auction");
        foreach (var antique in antiques)
            content.Require(antique.Price.x >= 10_000, antique, "an antique costs at least 10,000");

        // The market row shows the slogan and the offer dialog the description, so equal texts
        // would tell the player the same thing twice.
        foreach (var business in content.Get<InvestmentDatabase>().Investments)
            content.Require(
                business.Slogan != business.Desc,
                business,
                "the description must open with a short clause and a comma"
            );

        var pets = content.Get<PetDatabase>().PetCollections;
        content.RequireUnique(pets, species => species.Name, "name");
        foreach (var species in pets)
            content.Require(
                species.PetNickName.Count > 0 && species.AccompanyWay.Count > 0,
                species,
                "nicknames or ways of keeping company are missing"
            );
    }

    private static void CheckHouses(ContentAudit content, RealEstateDatabase houses)
    {
        // The arguments are a developer id and a house id within that developer, so developer 0
        // needs a house 5 and developer 2 a house 2.
        content.Require(
            houses.FindRealEstate(0, 5) != null && houses.FindRealEstate(2, 2) != null,
            houses,
            "the houses given as dowry are missing"
        );
        foreach (var house in houses.RealEstateDevelopers.SelectMany(developer => developer.RealEstates))
        {
            content.Require(
                house.BrLrBa is { x: >= 1 and <= 10, y: >= 1 and <= 10 },
                house,
                "courtyards and gates number 1 to 10"
            );
            content.Require(house.Population > 0, house, "a house holds at least one person");
            // Compares the x of the ceiling with the y of the price, and equal values fail: a
            // price with y at 500 needs a ceiling with x at 501 or more.
            content.Require(house.MaxPriceRange.x > house.PriceRange.y, house, "the ceiling must lie above the price");
        }
    }

    private static void CheckVehicles(ContentAudit content, VehiclesAndHorsesDatabase vehicles)
    {
        var makers = vehicles.VehiclesAndHorsesDevelopers;
        // TrueForAll holds for an empty list, so the count has to be tested as well.
        content.Require(
            makers.Count >= 3 && makers.TrueForAll(maker => maker.VehiclesAndHorses.Count > 0),
            makers,
            "the post station draws from three makers, none empty"
        );
        foreach (var vehicle in vehicles.Vehicles)
        {
            content.Require(vehicle.ID <= 100, vehicle, "the post station reads the id as a percentage");
            content.Require(vehicle.Durability >= 20, vehicle, "a durability under 20 never wears");
            content.Require(vehicle.Capacity >= 10, vehicle, "a capacity under 10 carries nothing");
        }
    }
}
