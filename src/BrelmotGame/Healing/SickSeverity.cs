namespace BrelmotGame.Healing;

/// <summary>The kind of an illness. The clinic cannot treat a mental one.</summary>
public enum SickSeverity
{
    MildDisease,
    ModerateDisease,
    MajorDiseases,
    IncurableDisease,
    MentalDisease,
}
