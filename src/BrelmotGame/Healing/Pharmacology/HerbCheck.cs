/*
 * Puts the herb and prescription rows of the item database to a ContentAudit as a series of
 * requirements. Herbs come first: unique names, then the grades of each herb through CheckGrades,
 * then the stars on offer at the first level. Prescriptions follow, and Exists looks up the herbs
 * they name in that same list.
 */
using BrelmotGame.Items;

namespace BrelmotGame.Healing.Pharmacology;

/// <summary>Herbs have the grades that shops and trips draw, and ancient prescriptions name herbs that exist.</summary>
public sealed class HerbCheck : IContentCheck
{
    public void Check(ContentAudit content)
    {
        var items = content.Get<ItemDatabase>();
        var herbs = items.Rows<Medicinal>(ItemType.Herbs);
        content.RequireUnique(herbs, herb => herb.Name, "herb");
        foreach (var herb in herbs)
            CheckGrades(content, herb);

        // Stars are counted over all herbs together. CheckGrades holds them to 1 to 4, so 4
        // distinct values mean that none is missing.
        var open = herbs.SelectMany(herb => herb.QualityEffects).Where(grade => grade.OpenLevel == OpenLevel.First);
        content.Require(
            open.DistinctBy(grade => grade.Quality).Count() == 4,
            items,
            "the first level needs a herb of every star count"
        );

        foreach (var row in items.Rows<Prescription>(ItemType.Book))
        {
            // MedicineData.GetIcon takes a leading 1 for a composed prescription and would never
            // look up this row's MedicineIcon.
            content.Require(!row.ID.StartsWith('1'), row, "only a composed prescription's ID begins with 1");
            content.Require(row.Effect.Count > 0, row, "a prescription needs an effect");
            // Only the main herb is compulsory. An id below zero, as in a reference left at its
            // default, leaves out the auxiliary or the guide.
            content.Require(
                Exists(row.MainMedicinalData, MedicinalType.MainDrug)
                    && (row.AuxiliaryMedicinal.Id < 0 || Exists(row.AuxiliaryMedicinal, MedicinalType.AuxiliaryDrug))
                    && (
                        row.DrugRecommendation.Id < 0
                        || Exists(row.DrugRecommendation, MedicinalType.DrugRecommendation)
                    ),
                row,
                "each herb must exist, in that role and that grade"
            );
        }

        // A herb with the right id but another role counts as missing, and so does a grade id that
        // the herb lacks.
        bool Exists(MIdAndQualityId named, MedicinalType role) =>
            herbs
                .Find(herb => herb.Id == named.Id && herb.MedicinalType == role)
                ?.GetQualityEffectsIdById(named.QualityId)
                is not null;
    }

    private static void CheckGrades(ContentAudit content, Medicinal herb)
    {
        var levels = herb.QualityEffects.ConvertAll(grade => grade.OpenLevel);
        content.Require(herb.Name.Length >= 2, herb, "a herb's name has two characters or more");
        content.Require(levels.Count is >= 2 and <= 4, herb, "a herb has 2 to 4 grades");
        // Equal neighbours pass: First, First, Second is in order, while Second, First is not.
        content.Require(levels.SequenceEqual(levels.Order()), herb, "grades stand in the order of their open levels");
        foreach (var grade in herb.QualityEffects)
        {
            content.Require(grade.Quality is >= 1 and <= 4, grade, "a grade has 1 to 4 stars");
            content.Require(grade.Cost.x <= grade.Cost.y, grade, "the cost range is reversed");
            content.Require(grade.DrugEffect.Count is >= 1 and <= 3, grade, "a grade has 1 to 3 effects");
        }
    }
}
