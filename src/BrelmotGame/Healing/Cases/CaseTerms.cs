namespace BrelmotGame.Healing.Cases;

public enum Difficulty
{
    Simple,
    Medium,
    Hard,
}

/// <summary>Who may have an illness or bear an identity.</summary>
public enum GenderSpecial
{
    Male,
    Female,
    Neutral,
}

/// <summary>The standing of a patient.</summary>
public enum PatientRank
{
    ImperialHousehold,
    Dignitary,
    AveragePerson,
}
