/*
 * Audits the medical content, reporting through content.Require each rule that the data breaks.
 * Check first tests the tables as a whole: effect rows, tutor comments and the spread of cases. It
 * then takes each ordinary case in turn and tests its rewards, its possible patients, the supply
 * of herbs for its needs, and whether some prescription cures it. The last test uses the grading
 * of CaseGrading, so a change to that formula can make existing cases fail here.
 */
using BrelmotGame.Healing.Composing;
using BrelmotGame.Healing.Pharmacology;
using BrelmotGame.Items;

namespace BrelmotGame.Healing.Cases;

/// <summary>Every draw of a case finds one, every patient has an identity, and every case can be cured.</summary>
public sealed class CaseCheck : IContentCheck
{
    private const int CasesPerCell = 6;
    private const int HerbsPerNeed = 3;

    public void Check(ContentAudit content)
    {
        var database = content.Get<PrescriptionDatabase>();
        var herbs = content.Get<ItemDatabase>().Rows<Medicinal>(ItemType.Herbs).ToLookup(herb => herb.MedicinalType);
        var (mains, auxiliaries) = (herbs[MedicinalType.MainDrug], herbs[MedicinalType.AuxiliaryDrug]);
        var cases = database.OrdinaryDisease;

        content.Require(
            database.DrugEffects.Count == Enum.GetValues<EffectKind>().Length,
            database.DrugEffects,
            "one row for each EffectKind"
        );
        content.Require(
            Enum.GetValues<DrugQuality>().All(database.TutorComments.ContainsKey),
            database,
            "the tutor needs a comment on every quality"
        );
        // CountBy yields only the pairs that occur, so a missing pair lowers the count just as one
        // with five cases does. Exactly nine pairs must reach six cases.
        content.Require(
            cases.CountBy(row => (row.Difficulty, row.OpenLevel)).Count(cell => cell.Value >= CasesPerCell) == 9,
            cases,
            $"each difficulty needs {CasesPerCell} cases at each open level"
        );
        foreach (var row in cases)
        {
            // These are ranges from x to y, so a positive x keeps every draw above zero and a
            // negative y keeps every draw below it.
            content.Require(
                row.SuccessGive.x > 0 && row.FailGive.y < 0 && row.NpcCureDifficult.x > 0,
                row,
                "SuccessGive and NpcCureDifficult are positive, FailGive negative"
            );
            content.Require(
                IsCovered(row, database.MedicalOfficerIdentity) && IsCovered(row, database.MedicalJobIdentity),
                row,
                "some patient of this case has no identity"
            );
            content.Require(
                row.Effects.All(need => IsOffered(need, mains) && IsOffered(need, auxiliaries)),
                row,
                $"each need must be met by {HerbsPerNeed} main and {HerbsPerNeed} auxiliary herbs"
            );
            content.Require(IsCurable(row, mains, auxiliaries), row, "no herbs of its open level cure this case");
        }
    }

    /// <summary>
    /// Tries each standing the case lists with each age, both ends included: ages 3 to 5 give
    /// Range(3, 3), which is 3, 4 and 5. Both genders must fit at every age, even for a case
    /// limited to one.
    /// </summary>
    private static bool IsCovered(Patient row, List<Identity> identities) =>
        row.PatientRankDes.Keys.All(rank =>
            Enumerable
                .Range(row.Age.x, row.Age.y - row.Age.x + 1)
                .All(age =>
                    identities.Exists(one => one.Fits(rank, Gender.Male, age))
                    && identities.Exists(one => one.Fits(rank, Gender.Female, age))
                )
        );

    /// <summary>
    /// Counts herbs, not grades: a herb with two suitable grades counts once. Any level above 0
    /// will do, and the open level is left to IsCurable.
    /// </summary>
    private static bool IsOffered(Effect need, IEnumerable<Medicinal> herbs) =>
        herbs.Count(herb =>
            herb.QualityEffects.Exists(grade =>
                grade.DrugEffect.Exists(effect => effect.Id == need.Id && effect.Level > 0)
            )
        ) >= HerbsPerNeed;

    /// <summary>
    /// Searches for one main grade, alone or with one auxiliary, that grades above CureGrade. No
    /// bonus is passed, so quality, taste and the patient's age play no part. The search stops at
    /// the first cure.
    /// </summary>
    private static bool IsCurable(Patient row, IEnumerable<Medicinal> mains, IEnumerable<Medicinal> auxiliaries)
    {
        return Useful(mains)
            .Any(main =>
                Useful(auxiliaries)
                    .Prepend(null)
                    .Any(auxiliary =>
                        CaseGrading.GetGrade(row.Effects, PrescriptionRules.GetEffects(main, auxiliary, null))
                        > CaseGrading.CureGrade
                    )
            );

        // Narrows the search to grades unlocked by the case's own open level that have a positive
        // match value. The query is lazy, so the auxiliaries are filtered afresh for each main
        // grade.
        IEnumerable<DrugSituation> Useful(IEnumerable<Medicinal> herbs) =>
            herbs
                .SelectMany(herb => herb.QualityEffects)
                .Where(grade =>
                    grade.OpenLevel <= row.OpenLevel
                    && CaseGrading.GetEffectMatchValue(row.Effects, grade.DrugEffect) > 0
                );
    }
}
