/*
 * Holds the pet species, each with its own breeds. Loading numbers the species in one pass and the
 * breeds in a separate pass per species, so a breed is looked up within its species; the finders
 * return null when nothing matches.
 */
namespace BrelmotGame.Property.Pets;

public sealed class PetDatabase : Database
{
    public List<PetCollection> PetCollections { get; set; } = [];

    public override void OnLoaded()
    {
        Number(PetCollections, (species, id) => species.InstanceId = id);
        foreach (var species in PetCollections)
            Number(species.Pets, (breed, id) => breed.InstanceId = id);
    }

    public PetCollection? FindPetCollection(int instanceId) =>
        PetCollections.Find(species => species.InstanceId == instanceId);

    public PetCollection? FindPetCollectionByType(string type) => PetCollections.Find(species => species.Name == type);
}
