namespace BrelmotGame.MedicalCareer;

/// <summary>A way of training a subordinate.</summary>
public sealed class TrainingContents
{
    public int Id { get; set; }
    public Sprite Icon { get; set; }
    public string Name { get; set; } = "";
    public string Des { get; set; } = "";

    /// <summary>Relationship gained with an apprentice.</summary>
    public Vector2Int UpRelationship { get; set; }
    public Vector2Int Cost { get; set; }

    /// <summary>The chance of success in percent.</summary>
    public int Probability { get; set; }

    /// <summary>The change in the player's achievements on success.</summary>
    public Vector2Int SuccessGive { get; set; }

    /// <summary>The change on failure, written negative.</summary>
    public Vector2Int FailGive { get; set; }

    /// <summary>This and the three skills after it are gained on success.</summary>
    public Vector2Int CureDisease { get; set; }
    public Vector2Int CollectingHerbs { get; set; }
    public Vector2Int FindHerbs { get; set; }
    public Vector2Int ResearchAbility { get; set; }
}
