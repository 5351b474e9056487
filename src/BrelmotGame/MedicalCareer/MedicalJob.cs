using BrelmotGame.Careers;

namespace BrelmotGame.MedicalCareer;

/// <summary>A female doctor's post at a clinic. Promotion is measured against its <see cref="Job.Comprehension"/>.</summary>
public sealed class MedicalJob : Job, IMedicalPost
{
    /// <summary>How many prescriptions the holder's medical book takes.</summary>
    public int MedicalBooksNumber { get; set; }
    public Vector2Int CureDisease { get; set; }
    public Vector2Int CollectingHerbs { get; set; }
    public Vector2Int FindHerbs { get; set; }
    public Vector2Int ResearchAbility { get; set; }
    public List<int> Number { get; set; } = [];
}
