/*
 * Turns a prescription and the grade reached in making it into a finished medicine, with its shelf
 * life, price, quality and description. Make is the entry point and gathers these from the helpers
 * and tables here; GetNumbers separately rolls how many pieces come out. Qualities are used as
 * offsets from Inferior into the tables, so the tables and the enum must keep the same order and
 * length.
 */
using BrelmotGame.Healing.Pharmacology;

namespace BrelmotGame.Healing.Making;

/// <summary>The medicine that a prescription gives when it is made to a grade of 0 to 100.</summary>
public static class MedicineMaking
{
    // By quality, then by form.
    private static readonly int[][] s_ShelfLife =
    [
        [1, 1, 2, 1],
        [2, 2, 2, 1],
        [2, 2, 3, 2],
        [3, 3, 3, 2],
        [2, 3, 4, 2],
    ];
    /// <summary>
    /// Indexed by steps above Inferior, so the first factor belongs to Inferior.
    /// </summary>
    private static readonly float[] s_PriceFactors = [0.5f, 1f, 1.2f, 1.5f, 2f];

    /// <summary>
    /// Shelf life follows the prescription's recorded quality, while the medicine's own quality
    /// also depends on the grade: below 20 it drops to Inferior, from 91 it rises one step. The
    /// price applies grade bands of its own.
    /// </summary>
    public static MedicineData Make(PrescriptionData prescription, int grade) =>
        new(prescription.MedicineDataName, prescription.Id, GetPharmacyDes(prescription), Price(prescription, grade))
        {
            ID = prescription.ID,
            ServiceLife = s_ShelfLife[prescription.DrugQuality - DrugQuality.Inferior][(int)prescription.SuffixName],
            Effects = prescription.Effect,
            Taste = GameUtility.GetTasteSource(prescription.TasteX, prescription.TasteY),
            DrugQuality = grade < 20 ? DrugQuality.Inferior : Shift(prescription.DrugQuality, grade >= 91 ? 1 : 0),
            DrugPropertyLevel = prescription.DrugPropertyLevel,
            FiveElements = prescription.FiveElements,
            YinYang = prescription.MainMedicinal?.Herb?.YinYang ?? YinYang.None,
            ProcessingMode = prescription.SuffixName,
        };

    /// <summary>How many medicines one making yields, from 1 to 3.</summary>
    public static int GetNumbers(ProcessingMode form)
    {
        // For Fang, a roll of 34 yields one, 35 to 84 yield two, and 85 yields three.
        var (oneBelow, threeAbove) = form switch
        {
            ProcessingMode.Fang => (35, 84),
            ProcessingMode.San => (45, 84),
            ProcessingMode.Dan => (59, 88),
            _ => (20, 79),
        };
        var roll = Utility.Random.GetRandom(100);
        return roll < oneBelow ? 1
            : roll > threeAbove ? 3
            : 2;
    }

    public static string GetPharmacyDes(PrescriptionData prescription)
    {
        var text = T("以{0}", prescription.MainMedicinal?.Name);
        if (prescription.AuxiliaryMedicinal is { } auxiliary)
            text += T("、{0}", auxiliary.Name);
        if (prescription.DrugRecommendation is { } guide)
            text += T("辅以{0}", guide.Name);
        return text
            + T("配置而成。\n")
            + T("<b>主治： </b>")
            + Indications(prescription.Effect)
            + T("\n<b>使用方法：</b> {0}", GameUtility.GetPrescriptionUsageMethod(prescription.SuffixName));
    }

    private static string Indications(List<Effect> effects)
    {
        // The three strongest are taken before the wording is looked up, so an effect with no text
        // for its level leaves a shorter list instead of making room for a fourth.
        var texts = effects
            .OrderByDescending(effect => effect.Level)
            .Take(3)
            .Select(effect =>
                PrescriptionDatabase.Instance.DrugEffects[effect.Id].DrugEffectLevel.GetValueOrDefault(effect.Level)
            )
            .OfType<string>()
            .ToList();
        return texts.Count == 0 ? T("无") : texts.Aggregate((list, next) => T("{0}；{1}", list, next));
    }

    private static long Price(PrescriptionData prescription, int grade)
    {
        // This quality serves the price alone. Grade 60 already costs a step and grade 61 does
        // not; only a full 100 raises it, and only from below Outstanding. A prescription one step
        // above Inferior, made at 50, is priced as Inferior with factor 0.5.
        var recorded = prescription.DrugQuality;
        var quality = grade switch
        {
            100 when recorded < DrugQuality.Outstanding => Shift(recorded, 1),
            > 60 => recorded,
            >= 40 => Shift(recorded, -1),
            >= 20 => Shift(recorded, -2),
            _ => DrugQuality.Inferior,
        };
        // Herbs are counted at the lower end of their cost range, and one without a grade adds
        // nothing.
        var cost = prescription.Herbs.Sum(herb => herb.Grade?.Cost.x ?? 0);
        return (long)(cost * s_PriceFactors[quality - DrugQuality.Inferior] * prescription.MedicineDataPrice);
    }

    /// <summary>
    /// The clamp keeps the result inside the tables: lowering Inferior or raising Perfect changes
    /// nothing.
    /// </summary>
    private static DrugQuality Shift(DrugQuality quality, int steps) =>
        (DrugQuality)Math.Clamp((int)quality + steps, (int)DrugQuality.Inferior, (int)DrugQuality.Perfect);
}
