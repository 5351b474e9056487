namespace BrelmotGame.MedicalCareer.Clinics;

/// <summary>A clinic at which the player may study or work.</summary>
/// <param name="IsFavoured">Her family recommends it, or it is where she studied.</param>
public sealed record ClinicOffer(StudyOfHospital Clinic, bool IsFavoured, long Tuition = 0);
