/*
 * Holds a prescription as a copy of its row's values together with the actual herbs, element and
 * score. An ancient one is built from the row alone: its herbs come from the row's references, its
 * score from DrawGrade and its element from the main herb. The longer constructor takes all of
 * these from the caller. Clone and IsSame then settle how owned prescriptions are copied and told
 * apart.
 */
using BrelmotGame.Items;

namespace BrelmotGame.Healing.Pharmacology;

/// <summary>An owned prescription, in a bag or on a page of the medical book.</summary>
[Saved]
public sealed class PrescriptionData : BookData
{
    /// <summary>The item id of every prescription that the player composed.</summary>
    public const int ComposedId = -1;

    /// <summary>An ancient prescription, with the herbs that its row names.</summary>
    public PrescriptionData(Prescription row, long price)
        : this(
            row,
            price,
            row.MainMedicinalData.CreateHerb(),
            row.AuxiliaryMedicinal.CreateHerb(),
            row.DrugRecommendation.CreateHerb(),
            default,
            DrawGrade(row.DrugQuality),
            isAncient: true
        ) => FiveElements = MainMedicinal?.Herb?.FiveElements ?? default;

    /// <summary>
    /// The public constructor for ancient prescriptions passes a default element through here and
    /// sets the real one afterwards, since the main herb exists only once this has run. Without a
    /// main herb the element stays Gold, the zero value.
    /// </summary>
    public PrescriptionData(
        Prescription row,
        long price,
        MedicinalData? main,
        MedicinalData? auxiliary,
        MedicinalData? guide,
        FiveElements element,
        int grade,
        bool isAncient
    )
        : base(row, price)
    {
        Desc = row.Des;
        ID = row.ID;
        IsAncient = isAncient;
        MedicineDataName = row.MedicineDataName;
        // The row's multiplier counts for ancient prescriptions only; others get 1 whatever their
        // row says.
        MedicineDataPrice = isAncient ? row.MedicineDataPrice : 1;
        MainMedicinal = main;
        AuxiliaryMedicinal = auxiliary;
        DrugRecommendation = guide;
        // This is the row's own list, not a copy, so changing it in place would change the row
        // too. Clone gives its copy a separate list.
        Effect = row.Effect;
        (TasteX, TasteY) = (row.Taste.x, row.Taste.y);
        SuffixName = row.SuffixName.Name;
        FiveElements = element;
        DrugQuality = row.DrugQuality;
        DrugPropertyLevel = row.DrugPropertyLevel;
        Grade = grade;
    }

    public string ID { get; }
    public bool IsAncient { get; }
    public string MedicineDataName { get; set; }
    public float MedicineDataPrice { get; }
    public MedicinalData? MainMedicinal { get; private set; }
    public MedicinalData? AuxiliaryMedicinal { get; private set; }
    public MedicinalData? DrugRecommendation { get; private set; }
    public List<Effect> Effect { get; private set; }
    public int TasteX { get; }
    public int TasteY { get; }
    public ProcessingMode SuffixName { get; }
    public FiveElements FiveElements { get; }
    public DrugQuality DrugQuality { get; }
    public DrugPropertyLevel DrugPropertyLevel { get; }

    /// <summary>The quality score, up to 100.</summary>
    public int Grade { get; }

    /// <summary>The main, the auxiliary and the guide herb, as far as there are any.</summary>
    public IEnumerable<MedicinalData> Herbs =>
        new[] { MainMedicinal, AuxiliaryMedicinal, DrugRecommendation }.OfType<MedicinalData>();

    /// <summary>
    /// Herbs and effects are cloned one by one, so that changes to the copy's do not reach this
    /// prescription. A herb that is absent stays null.
    /// </summary>
    public override ItemData Clone()
    {
        var copy = (PrescriptionData)base.Clone();
        copy.MainMedicinal = (MedicinalData?)MainMedicinal?.Clone();
        copy.AuxiliaryMedicinal = (MedicinalData?)AuxiliaryMedicinal?.Clone();
        copy.DrugRecommendation = (MedicinalData?)DrugRecommendation?.Clone();
        copy.Effect = Effect.ConvertAll(effect => effect.Clone());
        return copy;
    }

    /// <summary>
    /// Composed prescriptions share one item id, so the id cannot tell them apart and each is the
    /// same only as itself.
    /// </summary>
    public override bool IsSame(ItemData other) => Id == ComposedId ? ReferenceEquals(this, other) : base.IsSame(other);

    /// <summary>
    /// Draws a score within the band of the quality, both ends included: Common gives 40 to 59, and
    /// only Perfect reaches 100. Two prescriptions from one row can therefore score differently.
    /// </summary>
    private static int DrawGrade(DrugQuality quality) =>
        quality switch
        {
            DrugQuality.Inferior => Utility.Random.GetRandomInclusive(0, 39),
            DrugQuality.Common => Utility.Random.GetRandomInclusive(40, 59),
            DrugQuality.Potent => Utility.Random.GetRandomInclusive(60, 79),
            DrugQuality.Outstanding => Utility.Random.GetRandomInclusive(80, 99),
            DrugQuality.Perfect => 100,
            _ => throw new ArgumentOutOfRangeException(nameof(quality)),
        };
}
