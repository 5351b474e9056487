namespace BrelmotGame.MedicalCareer.Gathering;

/// <summary>What is said of a gathering place that the player has considered before.</summary>
public enum TripOmen
{
    None,
    PickedOver,
    Dangerous,
}
