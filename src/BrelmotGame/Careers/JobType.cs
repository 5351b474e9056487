namespace BrelmotGame.Careers;

/// <summary>Which table a held job comes from. The numbers are saved.</summary>
public enum JobType
{
    /// <summary>A step of an ordinary career.</summary>
    EarnALiving = 0,

    /// <summary>A step of a clerk's career.</summary>
    DutyDifference = 1,

    /// <summary>Looked up like <see cref="EarnALiving"/>; only generated persons hold one.</summary>
    JoinTheArmy = 2,

    /// <summary>A ranked post that governs an area.</summary>
    GovernmentPost = 3,
    MedicalOfficer = 4,
    MedicalJob = 5,
}
