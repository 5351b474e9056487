using BrelmotGame.Healing.Pharmacology;

namespace BrelmotGame.MedicalCareer;

/// <summary>A place to gather herbs.</summary>
public sealed class PrescriptionPlace
{
    public int Id { get; set; }
    public Sprite Icon { get; set; }
    public string Name { get; set; } = "";
    public OpenLevel OpenLevel { get; set; }

    /// <summary>The line on its card.</summary>
    public string Characteristic { get; set; } = "";

    /// <summary>Achievements gained by a trip.</summary>
    public Vector2Int GetSentiment { get; set; }

    /// <summary>The herbs found there, each at most once.</summary>
    public List<MedicinalPara> Medicinal { get; set; } = [];
}
