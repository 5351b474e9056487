namespace BrelmotGame.Simulation;

/// <summary>Where a person stands in the course of life. Saved lives hold these numbers.</summary>
public enum LifeStatus
{
    Infant = 0,
    Childhood = 1,
    Study = 2,
    LearningSkill = 3,
    UnEmployed = 4,
    Employed = 5,
    Official = 6,
    Retirement = 7,
    Prison = 8,
    Death = 9,

    /// <summary>A girl taught at home.</summary>
    WomenEducation = 10,
}
