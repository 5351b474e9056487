namespace BrelmotGame.Property.Pets;

/// <summary>A species with its breeds.</summary>
public sealed class PetCollection
{
    public Sprite Icon { get; set; }

    /// <summary>Equals the position in the list.</summary>
    public int InstanceId { get; set; }

    public string Name { get; set; } = "";
    public List<Pet> Pets { get; set; } = [];

    /// <summary>Ways of keeping such an animal company.</summary>
    public List<string> AccompanyWay { get; set; } = [];

    /// <summary>The names that a newly bought animal may answer to; at most three characters each.</summary>
    public List<string> PetNickName { get; set; } = [];

    public Pet? FindPet(int instanceId) => Pets.Find(breed => breed.InstanceId == instanceId);

    public string RandomAccompanyWay() => AccompanyWay.GetRandom();

    public string RandomNickName() => PetNickName.GetRandom();

    public PetData Create(Pet breed, long price, int age, Gender gender) =>
        new(
            breed.Name,
            breed.InstanceId,
            price,
            age,
            Name,
            RandomNickName(),
            breed.Life.Random(),
            breed.EnergyRange.Random(),
            relationship: 0,
            InstanceId,
            gender
        );
}
