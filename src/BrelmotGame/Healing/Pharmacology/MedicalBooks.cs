namespace BrelmotGame.Healing.Pharmacology;

/// <summary>The book in which the player records prescriptions, one to a page.</summary>
[Saved]
public sealed class MedicalBooks
{
    /// <summary>None until the player has been given the book.</summary>
    public string? Name { get; set; }
    public List<PrescriptionData> PrescriptionData { get; } = [];

    /// <summary>Pages earned.</summary>
    public int GetNumber { get; set; } = 1;

    /// <summary>Pages that the current medical post grants.</summary>
    public int CareerNumber { get; set; }

    public int MaxNumber => GetNumber + CareerNumber;
}
