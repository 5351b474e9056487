namespace BrelmotGame.Exams;

/// <summary>A kind of paid work that a skill brings in.</summary>
public sealed class FemaleSkillOrder
{
    public string Name { get; set; } = "";

    /// <summary>Within 1 to 5.</summary>
    public Vector2Int DifficultRange { get; set; }

    /// <summary>Where the work is delivered.</summary>
    public string Place { get; set; } = "";

    /// <summary>The base reward in taels of silver.</summary>
    public float Factor { get; set; } = 1;

    /// <summary>Skill progress gained on delivery.</summary>
    public Vector2Int FemaleSkillValueReward { get; set; }
}
