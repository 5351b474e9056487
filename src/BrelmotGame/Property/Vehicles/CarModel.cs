/*
 * Tells kinds of vehicle apart; CarData copies its value from the template.
 */
namespace BrelmotGame.Property.Vehicles;

public enum CarModel
{
    Car,
    Horses,
    Sedan,
}
