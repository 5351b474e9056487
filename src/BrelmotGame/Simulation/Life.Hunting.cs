using BrelmotGame.Travel.Hunting;

namespace BrelmotGame.Simulation;

public sealed partial class Life
{
    /// <summary>Sets this year's prices for game, and keeps last year's to compare with.</summary>
    public void DrawAnimalPrices()
    {
        LastYearAnimalPrice = AnimalPrice;
        AnimalPrice = DataBase
            .GetDatabase<EnvironmentDatabase>()
            .Animals.ToDictionary(
                animal => animal.PriceKey,
                animal => GameUtility.MoneyRounding(animal.PriceRange.Random())
            );
    }
}
