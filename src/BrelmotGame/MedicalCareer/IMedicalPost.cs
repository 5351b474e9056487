namespace BrelmotGame.MedicalCareer;

/// <summary>What the posts of both medical ladders say about a subordinate who holds them.</summary>
public interface IMedicalPost
{
    int Id { get; }
    Vector2Int CureDisease { get; }
    Vector2Int CollectingHerbs { get; }
    Vector2Int FindHerbs { get; }
    Vector2Int ResearchAbility { get; }

    /// <summary>The weight of having no speciality, one, two and so on. The weights must differ.</summary>
    List<int> Number { get; }
}
