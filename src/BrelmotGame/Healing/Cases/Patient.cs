using BrelmotGame.Healing.Pharmacology;

namespace BrelmotGame.Healing.Cases;

/// <summary>The template of a patient case.</summary>
public sealed class Patient
{
    public int Id { get; set; }

    /// <summary>The name of the illness.</summary>
    public string Name { get; set; } = "";
    public Difficulty Difficulty { get; set; }

    /// <summary>What the case needs, each at the level wanted.</summary>
    public List<Effect> Effects { get; set; } = [];
    public GenderSpecial GenderSpecial { get; set; } = GenderSpecial.Neutral;
    public Vector2Int Age { get; set; }

    /// <summary>What a subordinate's skill is measured against.</summary>
    public Vector2Int NpcCureDifficult { get; set; }

    /// <summary>The achievements that a cure brings.</summary>
    public Vector2Int SuccessGive { get; set; }

    /// <summary>The achievements that a failure brings; negative.</summary>
    public Vector2Int FailGive { get; set; }

    /// <summary>How patients of each standing present it. A standing that is left out never has it.</summary>
    public Dictionary<PatientRank, List<string>> PatientRankDes { get; set; } = [];
    public OpenLevel OpenLevel { get; set; }

    /// <summary>Makes up a patient who has this illness, and gives them one of the identities if any fits.</summary>
    public PatientData CreateCase(PatientRank rank, IEnumerable<Identity> identities)
    {
        var isMale =
            GenderSpecial == GenderSpecial.Neutral
                ? Utility.Random.Probability(50)
                : GenderSpecial == GenderSpecial.Male;
        var person = new Person(
            isMale ? Gender.Male : Gender.Female,
            Age.Random(),
            needInitLife: true,
            isInSameCity: true
        );
        if (identities.Where(row => row.Fits(rank, person.Gender, person.Age)).ToList() is [_, ..] fitting)
            person.CustomIdentity = fitting.GetRandom().Name;
        return new PatientData
        {
            Id = Id,
            Person = person,
            Difficulty = Difficulty,
            SuccessGive = SuccessGive.Random(),
            FailGive = FailGive.Random(),
            PatientRank = rank,
            Effects = Effects,
        };
    }
}
