/*
 * Selects herbs from the item database, either by role or cut down to the grades that the held
 * medical post opens, without altering the shared rows.
 */
using BrelmotGame.Careers;
using BrelmotGame.Items;
using BrelmotGame.MedicalCareer;

namespace BrelmotGame.Healing.Pharmacology;

public sealed partial class PrescriptionDatabase
{
    public static List<Medicinal> MainDrug => HerbsOfRole(MedicinalType.MainDrug);
    public static List<Medicinal> AuxiliaryDrug => HerbsOfRole(MedicinalType.AuxiliaryDrug);
    public static List<Medicinal> DrugRecommendation => HerbsOfRole(MedicinalType.DrugRecommendation);

    public static List<Medicinal> Herbs => DataBase.GetDatabase<ItemDatabase>().Rows<Medicinal>(ItemType.Herbs);

    /// <summary>The herbs that the player may see at this point of a medical career, each with its open grades only.</summary>
    public static List<Medicinal> GetAll()
    {
        var level = MedicalPosts.Held?.Reach() ?? OpenLevel.First;
        return [.. Herbs.Select(herb => WithGradesUpTo(herb, level)).Where(herb => herb.QualityEffects.Count > 0)];
    }

    public static List<Medicinal> HerbsOfRole(MedicinalType role) => Herbs.FindAll(herb => herb.MedicinalType == role);

    /// <summary>
    /// Works on a clone because the row belongs to the catalogue. HerbCheck wants grades in
    /// ascending order, so those kept are the leading ones and keep their positions, by which
    /// MedicinalData indexes them: First, Second, Third cut at Second leaves positions 0 and 1.
    /// </summary>
    private static Medicinal WithGradesUpTo(Medicinal herb, OpenLevel level)
    {
        var copy = herb.Clone();
        copy.QualityEffects = herb.QualityEffects.FindAll(grade => grade.OpenLevel <= level);
        return copy;
    }
}
