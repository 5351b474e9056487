/*
 * Orders a clinic's standing from None, 0, to Legend, 4.
 */
namespace BrelmotGame.MedicalCareer;

/// <summary>A clinic's standing.</summary>
public enum HospitalLevel
{
    None,
    Lower,
    Intermediate,
    Senior,
    Legend,
}
