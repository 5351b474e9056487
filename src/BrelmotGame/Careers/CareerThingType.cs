namespace BrelmotGame.Careers;

/// <summary>The kind of a career action, which picks its button label and the wording of its outcome.</summary>
public enum CareerThingType
{
    ResearchSkills = 0,
    StudySkills = 1,
    MakeMoney = 2,
    HandlingChores = 3,
    TryToSee = 4,
    HandleGovernmentAffairs = 5,
    SeekPoliticalAchievements = 6,
    TryGivingGifts = 7,
    AskForAGift = 8,
}
