using BrelmotGame.Items;
using BrelmotGame.MedicalCareer;

namespace BrelmotGame.Healing.Pharmacology;

/// <summary>The row of an ancient prescription, or the draft of one that the player is composing.</summary>
public sealed class Prescription : Book
{
    /// <summary>The <see cref="Taste"/> of herbs whose flavours all differ.</summary>
    public static Vector2Int MixedTaste => new(-1, -1);

    /// <summary>The id text that its medicines carry. Only composed prescriptions begin with "1".</summary>
    public string ID { get; set; } = "";
    public Sprite MedicineIcon { get; set; }
    public string MedicineDataName { get; set; } = "";

    /// <summary>The level of the clinics that teach it.</summary>
    public HospitalLevel HospitalLevel { get; set; }

    /// <summary>Multiplies the price of its medicines.</summary>
    public float MedicineDataPrice { get; set; } = 1;
    public MIdAndQualityId MainMedicinalData { get; set; } = new();
    public MIdAndQualityId AuxiliaryMedicinal { get; set; } = new();
    public MIdAndQualityId DrugRecommendation { get; set; } = new();
    public List<Effect> Effect { get; set; } = [];

    /// <summary>The main and the second <see cref="MedicinalFlavor"/>; both -1 for a mixed taste.</summary>
    public Vector2Int Taste { get; set; }
    public DrugPropertyLevel DrugPropertyLevel { get; set; }
    public SuffixName SuffixName { get; set; } = new();

    /// <summary>What the owned prescription says; by default what the row does.</summary>
    public string Des
    {
        get => field ?? Desc;
        set;
    }
    public DrugQuality DrugQuality { get; set; } = DrugQuality.Common;

    public override ItemData CreateItemData() => new PrescriptionData(this, PriceRange.Random());
}
