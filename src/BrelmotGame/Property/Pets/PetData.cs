/*
 * Holds the condition of one animal and ages it year by year. The constructor draws its mood,
 * health and looks and keeps the first energy as a baseline. NextYear scraps an animal past its
 * lifespan, and otherwise shifts its condition through the Modify methods, which keep the values
 * in range, before rolling for death from poor health. Icon and description come from the breed,
 * looked up by species and breed id.
 */
namespace BrelmotGame.Property.Pets;

/// <summary>An owned animal. Its name is that of its breed; the nickname may have been typed by the player.</summary>
[Saved]
public sealed class PetData : AssetData
{
    private const float MostEnergy = 200;
    private const int LeastSafeHealth = 50;

    public PetData() { }

    public PetData(
        string name,
        int instanceId,
        long price,
        int age,
        string type,
        string nickName,
        int life,
        float energy,
        int relationship,
        int typeInstanceId,
        Gender gender
    )
        : base(name, instanceId, price, age)
    {
        TypeInstanceId = typeInstanceId;
        Type = type;
        NickName = nickName;
        Gender = gender;
        Life = life;
        Relationship = relationship;
        Mood = Utility.Random.GetRandom(20, 100);
        Health = Utility.Random.GetRandom(50, 100);
        Looks = Utility.Random.GetRandom(100);
        InitialEnergy = Energy = energy;
    }

    /// <summary>The id of its species.</summary>
    public int TypeInstanceId { get; set; }

    /// <summary>The name of its species.</summary>
    public string Type { get; set; } = "";

    public string NickName { get; set; } = "";
    public Gender Gender { get; set; }

    /// <summary>Lifespan in years.</summary>
    public int Life { get; set; }

    public int Mood { get; set; }
    public int Relationship { get; set; }
    public int Health { get; set; }
    public int Looks { get; set; }
    /// <summary>
    /// Baseline for the yearly change of energy, which NextYear leaves as it is. With 60, a young
    /// animal gains 2 a year (60 × 0.2 / 6) and an old one loses 4 (60 / 15).
    /// </summary>
    public float InitialEnergy { get; set; }
    public float Energy { get; set; }

    /// <summary>
    /// Null when either id is unknown; GetIcon and GetDesc then give a default sprite and an empty
    /// text.
    /// </summary>
    public Pet? Breed => DataBase.GetDatabase<PetDatabase>().FindPetCollection(TypeInstanceId)?.FindPet(InstanceId);

    public static string SexWord(Gender gender) => gender == Gender.Male ? T("公") : T("母");

    public void ModifyMood(int value) => Mood = Math.Clamp(Mood + value, 0, 100);

    /// <summary>
    /// A change beyond a bound is lost, not carried over: at 0, where PetCollection.Create starts
    /// it, a draw of -5 leaves 0.
    /// </summary>
    public void ModifyRelationship(int value) => Relationship = Math.Clamp(Relationship + value, 0, 100);

    public void ModifyHealth(int value) => Health = Math.Clamp(Health + value, 0, 100);

    public void ModifyLooks(int value) => Looks = Math.Clamp(Looks + value, 0, 100);

    public void ModifyEnergy(float value) => Energy = Math.Clamp(Energy + value, 0, MostEnergy);

    public override void NextYear()
    {
        base.NextYear();
        // The comparison is strict, so with a Life of 12 the animal lives through age 12 and is
        // scrapped at 13. The return spares it the changes below.
        if (Age > Life)
        {
            Scrapped = true;
            return;
        }

        ModifyMood(Utility.Random.GetRandomInclusive(-10, 0));
        ModifyRelationship(Utility.Random.GetRandomInclusive(-5, 5));
        // Health only falls here, by 5 to 10 a year. Left alone, an animal at 80 drops below 50
        // after four to seven years.
        ModifyHealth(Utility.Random.GetRandomInclusive(-10, -5));
        ModifyLooks(Utility.Random.GetRandomInclusive(-10, -5));

        // The young grow towards 120 % of their first energy, the old decline towards 12 % of it.
        if (Age is >= 1 and <= 7 && Energy < 1.2f * InitialEnergy)
            ModifyEnergy(InitialEnergy * 0.2f / 6);
        else if (Age >= 16 && Energy > 0.12f * InitialEnergy)
            ModifyEnergy(-InitialEnergy / 15);

        // At a health of 50 or more no roll is made. Below that, each point of health lost adds
        // 0.9 to the figure that the roll must stay under for the animal to die.
        if (Health < LeastSafeHealth && 100 - 0.9f * Health + 0.1f * Mood > Utility.Random.GetRandom(100))
            Scrapped = true;
    }

    public override Sprite GetIcon() => Breed?.Icon ?? default;

    public override string GetDesc() => Breed?.Introduction ?? "";
}
