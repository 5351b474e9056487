namespace BrelmotGame.Exams.HomeSchool;

/// <summary>What a pupil can do about a skill just now. The first that holds counts.</summary>
public enum SkillState
{
    BeyondTeacher,
    TaughtThisYear,
    Locked,
    Forbidden,
    NoRoom,
    Mastered,
    Teachable,
    LevelWithTeacher,
}
