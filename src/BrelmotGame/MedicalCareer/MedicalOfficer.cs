namespace BrelmotGame.MedicalCareer;

/// <summary>A post in the palace medical bureau.</summary>
public sealed class MedicalOfficer : IMedicalPost
{
    /// <summary>Its position in the ladder, lowest first.</summary>
    public int Id { get; set; }
    public Sprite Icon { get; set; }

    /// <summary>Twice the grade, plus one for its lower class: 正五品 is 10, 从九品 19. From 20 a post is ungraded.</summary>
    public int Rank { get; set; }
    public string Name { get; set; } = "";
    public long Salary { get; set; }

    /// <summary>How many prescriptions the holder's medical book takes.</summary>
    public int MedicalBooksNumber { get; set; }

    /// <summary>The achievements that promotion out of this post is measured against.</summary>
    public int Checkvements { get; set; }

    /// <summary>What promotion into this post asks.</summary>
    public List<ConditionMethod> Conditions { get; set; } = [];

    /// <summary>When all of these hold, the holder may be demoted.</summary>
    public List<ConditionMethod> DismissConditions { get; set; } = [];
    public Vector2Int CureDisease { get; set; }
    public Vector2Int CollectingHerbs { get; set; }
    public Vector2Int FindHerbs { get; set; }
    public Vector2Int ResearchAbility { get; set; }
    public List<int> Number { get; set; } = [];
}
