using BrelmotGame.Property.Pets;

namespace BrelmotGame.Property.Buying;

/// <summary>An animal at the market: its sex is drawn as its row is shown, its age as it is offered.</summary>
public static class PetSale
{
    public const int OldestSold = 3;

    public static Gender DrawSex() => Utility.Random.Probability(50) ? Gender.Male : Gender.Female;

    public static int DrawAge() => Utility.Random.GetRandomInclusive(0, OldestSold);

    /// <summary>Pays for the animal and takes it home; false, the player having been told, when the purse is short.</summary>
    public static bool Buy(PetCollection species, Pet breed, long price, int age, Gender gender)
    {
        if (!AssetsType.Pet.TryPay(price))
            return false;
        Life.Instance.Self.AddAsset(species.Create(breed, price, age, gender));
        return true;
    }
}
