using BrelmotGame.Healing.Cases;

namespace BrelmotGame.Healing.Pharmacology;

/// <summary>What medicines can do, the cases that they treat, and the words that describe them.</summary>
public sealed partial class PrescriptionDatabase : Database
{
    private const int FirstCaseId = 2048;

    public static PrescriptionDatabase Instance => DataBase.GetDatabase<PrescriptionDatabase>();

    /// <summary>One row for each <see cref="EffectKind"/>, in that order.</summary>
    public List<DrugEffect> DrugEffects { get; set; } = [];

    /// <summary>The cases of the exam and of both medical careers.</summary>
    public List<Patient> OrdinaryDisease { get; set; } = [];
    public List<SuffixName> SuffixNames { get; set; } = [];

    /// <summary>Words for the names of composed prescriptions.</summary>
    public List<string> Adj { get; set; } = [];

    /// <summary>How a recipe says that its herbs are prepared.</summary>
    public List<string> ProcessingMode { get; set; } = [];
    public Dictionary<DrugQuality, List<string>> TutorComments { get; set; } = [];
    public List<Identity> MedicalOfficerIdentity { get; set; } = [];
    public List<Identity> MedicalJobIdentity { get; set; } = [];

    public SuffixName GetSuffixName(ProcessingMode form) => SuffixNames.First(row => row.Name == form);

    public override void OnLoaded()
    {
        Number(DrugEffects, (effect, id) => effect.Id = id);
        Number(OrdinaryDisease, (patient, id) => patient.Id = id, FirstCaseId);
    }
}
