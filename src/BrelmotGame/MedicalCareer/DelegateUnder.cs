using BrelmotGame.Healing.Pharmacology;

namespace BrelmotGame.MedicalCareer;

/// <summary>One of the player's medical subordinates. Her skills have no bounds.</summary>
[Saved]
public sealed class DelegateUnder
{
    private Person? m_Person;

    public DelegateUnder() { }

    /// <summary>Draws her specialities; entry i of the list is the weight of having i of them.</summary>
    public DelegateUnder(List<int> numberList)
    {
        var drawnWeight = GameUtility.WeightToProbability(weight => weight, numberList);
        EffectsNumber = Math.Max(0, numberList.IndexOf(drawnWeight));

        List<DrugEffect> effects = [.. DataBase.GetDatabase<PrescriptionDatabase>().DrugEffects];
        Utility.Random.RealRandomList(effects);
        foreach (var effect in effects.Take(EffectsNumber))
            Effects.Add(
                new Effect
                {
                    Id = effect.Id,

                    Level = Utility.Random.GetRandom<DrugEffectLevel>(),
                }
            );
    }

    public int PersonId { get; set; }

    /// <summary>Years of service since she joined or was last reviewed.</summary>
    public int Years { get; set; }
    public int CureDisease { get; set; }
    public int CollectingHerbs { get; set; }
    public int FindHerbs { get; set; }
    public int ResearchAbility { get; set; }

    /// <summary>Whether she has been given a task this year.</summary>
    public bool IsBeDelegate { get; set; }

    /// <summary>How many specialities she started with; teaching adds at most one.</summary>
    public int EffectsNumber { get; set; }
    public List<Effect> Effects { get; set; } = [];

    /// <summary>Ids of the prescriptions she has been taught.</summary>
    public List<string> GetTeachingPrescription { get; set; } = [];

    public Person? Person => m_Person ??= Life.Instance.FindPerson(PersonId);
}
