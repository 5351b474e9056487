namespace BrelmotGame.MedicalCareer.Clinics;

/// <summary>Every clinic has a picture, and a doctor of no attainments can find one that hires her.</summary>
public sealed class ClinicCheck : IContentCheck
{
    public void Check(ContentAudit content)
    {
        var clinics = content.Get<StudyPlaceDatabase>().StudyOfHospitals;
        foreach (var clinic in clinics)
            content.RequirePicture(clinic.Icon, clinic);
        content.Require(
            clinics.Exists(clinic => clinic.HospitalLevel != HospitalLevel.None && clinic.GetInConditions.Count == 0),
            clinics,
            "some clinic must hire without conditions"
        );
    }
}
