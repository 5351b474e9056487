/*
 * Holds a drawn case together with the illness it came from, its complaint and its one diagnosis.
 * The complaint is picked when the object is made, so it stays the same however often the patient
 * is shown.
 */
using BrelmotGame.Healing.Cases;

namespace BrelmotGame.MedicalCareer.Cases;

/// <summary>One of this year's patients, until cured.</summary>
public sealed class WaitingPatient(Patient template, PatientData record)
{
    public Patient Template { get; } = template;
    public PatientData Case { get; } = record;
    /// <summary>
    /// The case's rank must be a key of PatientRankDes, which CaseDraw.PickRank sees to.
    /// </summary>
    public string Complaint { get; } = template.PatientRankDes[record.PatientRank].GetRandom();

    /// <summary>Whether the one diagnosis succeeded; null before it is tried.</summary>
    public bool? IsDiagnosed { get; private set; }

    /// <summary>In percent, and not clamped.</summary>
    public static int DiagnosisChance(IMedicalPost post, Difficulty difficulty)
    {
        // Counts posts below Id 7. At Id 7 a hard case has 55 percent, at Id 0 it has -15; an
        // officer of rank 10 has 110.
        var belowTop = 7 - post.Id;
        return (post, difficulty) switch
        {
            (MedicalOfficer officer, Difficulty.Simple) => 175 - 5 * officer.Rank,
            (MedicalOfficer officer, Difficulty.Medium) => 200 - 8 * officer.Rank,
            (MedicalOfficer officer, Difficulty.Hard) => 210 - 10 * officer.Rank,
            (_, Difficulty.Simple) => 90 - 10 * belowTop,
            (_, Difficulty.Medium) => 70 - 9 * belowTop,
            (_, Difficulty.Hard) => 55 - 10 * belowTop,
            _ => throw new ArgumentOutOfRangeException(nameof(difficulty)),
        };
    }

    /// <summary>
    /// Rolls on the first call only. Later calls return that result, even with a different post.
    /// </summary>
    public bool Diagnose(IMedicalPost post) =>
        IsDiagnosed ??= Utility.Random.Probability(DiagnosisChance(post, Case.Difficulty));
}
