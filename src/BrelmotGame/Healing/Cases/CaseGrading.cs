/*
 * Scores a remedy against the needs of a case, where only a score above CureGrade cures. The
 * overloads for prescriptions and made medicines each gather a bonus from quality, taste and the
 * patient's type, then pass it to the shared overload, which compares effects with needs.
 * GetEffectMatchValue is a separate, rougher measure for a single herb grade. Nothing here keeps
 * state.
 */
using BrelmotGame.Healing.Pharmacology;

namespace BrelmotGame.Healing.Cases;

/// <summary>How well a remedy answers a case.</summary>
public static class CaseGrading
{
    /// <summary>A grade above this cures.</summary>
    public const int CureGrade = 60;

    private const int OldestFussyAge = 7;

    /// <summary>The grade of a prescription for a case. It is not clamped.</summary>
    public static int GetGrade(PatientData patient, PrescriptionData prescription)
    {
        var bonus = QualityBonus(prescription.DrugQuality);
        if (patient.Person.Age <= OldestFussyAge)
            bonus += ChildTasteBonus((MedicinalFlavor)prescription.TasteX, (MedicinalFlavor)prescription.TasteY);
        bonus += PropertyBonus(patient, prescription.DrugPropertyLevel);
        // The mixed taste costs 5 at any age, in addition to whatever a child's taste bonus gives.
        if (new Vector2Int(prescription.TasteX, prescription.TasteY) == Prescription.MixedTaste)
            bonus -= 5;
        return GetGrade(patient.Effects, prescription.Effect, bonus);
    }

    /// <summary>The grade of a made medicine for a case. It is not clamped.</summary>
    public static int GetGrade(PatientData patient, MedicineData medicine)
    {
        // The taste of a made medicine is text, so each flavour is looked for as a substring and
        // several can count at once.
        var bonus =
            QualityBonus(medicine.DrugQuality) + PropertyBonus(patient, medicine.DrugPropertyLevel) + For("驳杂", -5);
        if (patient.Person.Age <= OldestFussyAge)
            bonus += For("味苦", -10) + For("微苦", -5) + For("味甘", 5);
        return GetGrade(patient.Effects, medicine.Effects, bonus);

        int For(string taste, int points) => medicine.Taste.Contains(taste) ? points : 0;
    }

    /// <summary>The grade of effects against needs: 0 when no need is met, whatever the bonus.</summary>
    public static int GetGrade(List<Effect> needs, List<Effect> effects, int bonus = 0)
    {
        // met counts the needs that have a matching effect; spread sums each one's distance from
        // the wanted level, plus 1.
        var (met, spread) = (0, 0f);
        foreach (var need in needs)
        {
            if (effects.Find(effect => effect.Id == need.Id) is not { } given)
            {
                bonus -= 30;
                continue;
            }
            // The sign turns the difference round for negative needs, so a surplus always means
            // further in the wanted direction: need -2 with -3 given is +1. A surplus earns 5 a
            // level, a shortfall costs 10, and poison costs 30 more.
            var surplus = (given.Level - need.Level) * Math.Sign((int)need.Level);
            bonus += surplus * (surplus > 0 ? 5 : 10) - (given.IsPoison ? 30 : 0);
            met++;
            spread += Math.Abs(given.Level - need.Level) + 1;
        }
        if (met == 0)
            return 0;

        // Only negative effects that no need asks for count as side effects. Each level costs 15,
        // so one at -2 takes off 30.
        var sideEffects = effects.Where(effect => effect.Level < 0 && !needs.Exists(need => need.Id == effect.Id));
        bonus += 15 * sideEffects.Sum(effect => (int)effect.Level);
        var mean = spread / met;
        // The cast applies to the root alone, before the multiplication. One need met exactly has
        // mean 1 and grades 65, a cure. One level short has mean 2: 1 * 70 - 10 = 60, which does
        // not cure, as the grade must be above 60. One level over gives 75.
        return bonus + (int)MathF.Sqrt(mean) * (int)(5 * mean + 60);
    }

    /// <summary>How well one herb grade suits a case; above 0 when it is of use.</summary>
    public static int GetEffectMatchValue(List<Effect> needs, List<Effect> herbEffects) =>
        needs
            .Where(need => need.Level > 0)
            .Sum(need =>
                herbEffects.Find(effect => effect.Id == need.Id) is { } given
                    ? given.Level - need.Level + (given.Level > 0 ? 3 : 0)
                    : 0
            );

    /// <summary>
    /// Penalises only a medicine that matches the case's type, hot on hot or cold on cold. An
    /// ordinary case, type 0, is unaffected.
    /// </summary>
    private static int PropertyBonus(PatientData patient, DrugPropertyLevel property) =>
        (patient.Type, property)
            is
                (PatientData.HotType, DrugPropertyLevel.Hot)
                or
                (PatientData.ColdType, DrugPropertyLevel.Cold)
            ? -10
            : 0;

    /// <summary>
    /// The arms are tried in order, so the purely bitter pairs must come before the wider one that
    /// accepts any first flavour.
    /// </summary>
    private static int ChildTasteBonus(MedicinalFlavor first, MedicinalFlavor second) =>
        (first, second) switch
        {
            (MedicinalFlavor.None or MedicinalFlavor.Bitter, MedicinalFlavor.Bitter) => -10,
            (_, MedicinalFlavor.Bitter) => -5,
            (MedicinalFlavor.None or MedicinalFlavor.Sweet, MedicinalFlavor.Sweet) => 5,
            _ => 0,
        };

    private static int QualityBonus(DrugQuality quality) =>
        quality switch
        {
            DrugQuality.Common => 0,
            DrugQuality.Potent => 3,
            DrugQuality.Outstanding => 5,
            DrugQuality.Inferior or DrugQuality.Perfect => 10,
            _ => throw new ArgumentOutOfRangeException(nameof(quality)),
        };
}
