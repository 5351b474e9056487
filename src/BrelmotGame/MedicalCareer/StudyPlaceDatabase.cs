/*
 * Holds the clinics and has each one's Id set when the content is loaded.
 */
namespace BrelmotGame.MedicalCareer;

/// <summary>The clinics.</summary>
public sealed class StudyPlaceDatabase : Database
{
    public List<StudyOfHospital> StudyOfHospitals { get; set; } = [];

    public override void OnLoaded() => Number(StudyOfHospitals, (clinic, id) => clinic.Id = id);
}
