namespace BrelmotGame.Travel.Hunting;

/// <summary>
/// The hunting grounds, the animals and the archery range. A place is [x, z] on the floor: the hunter stands at
/// [0, 0] and looks along z, with x to the right.
/// </summary>
public sealed class EnvironmentDatabase : Database
{
    private const int MostHarmlessAnimals = 3;

    public List<Environment> Environments { get; set; } = [];
    public List<Animal> AggressiveAnimal { get; set; } = [];
    public List<Animal> NonAggressiveAnimal { get; set; } = [];

    /// <summary>The chance in percent that a hunt meets one predator and nothing else.</summary>
    public int AggressiveAnimalProbability { get; set; }

    /// <summary>The way that a predator charges, ending just before the hunter.</summary>
    public WayPointManager AttackWayPoint { get; set; } = null!;

    public ArcheryRange Range { get; set; } = new();

    public IEnumerable<Animal> Animals => AggressiveAnimal.Concat(NonAggressiveAnimal);

    public Animal? GetAnimal(int id) => Animals.FirstOrDefault(animal => animal.Id == id);

    /// <summary>Draws the animals of one hunt.</summary>
    public List<Animal> GetRandomAnimals()
    {
        if (Utility.Random.Probability(AggressiveAnimalProbability))
            return [Pick(AggressiveAnimal)];
        var count = Utility.Random.GetRandomInclusive(
            1,
            MostHarmlessAnimals + Life.Instance.TalentValue.PreyRefreshRate
        );
        return [.. Enumerable.Range(0, count).Select(_ => Pick(NonAggressiveAnimal))];
    }

    private static Animal Pick(List<Animal> rows) => GameUtility.WeightToProbability(row => row.Probability, rows)!;
}
