/*
 * A seller of vehicles, carrying the templates that the database numbers and draws from.
 */
namespace BrelmotGame.Property.Vehicles;

public sealed class VehiclesAndHorsesDevelopers : Seller
{
    public List<VehiclesAndHorses> VehiclesAndHorses { get; set; } = [];
}
