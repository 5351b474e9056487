namespace BrelmotGame.Healing.Books;

/// <summary>What a readable book teaches.</summary>
public enum Primer
{
    /// <summary>Composing prescriptions.</summary>
    MedicalCode,

    /// <summary>Making medicines.</summary>
    MedicalCode2,
}
