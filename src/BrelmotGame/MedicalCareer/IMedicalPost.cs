namespace BrelmotGame.MedicalCareer;

/// <summary>A post on either medical ladder. The skills are those of a subordinate who holds it.</summary>
public interface IMedicalPost
{
    int Id { get; }
    string Name { get; }
    Sprite Icon { get; }
    Vector2Int CureDisease { get; }
    Vector2Int CollectingHerbs { get; }
    Vector2Int FindHerbs { get; }
    Vector2Int ResearchAbility { get; }

    /// <summary>The weight of having no speciality, one, two and so on. The weights must differ.</summary>
    List<int> Number { get; }
}
