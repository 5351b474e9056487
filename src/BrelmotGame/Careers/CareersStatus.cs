/*
 * Defines three status screens, each pairing a number and a test of the player with the panel to
 * open. The tests overlap, so the order in which they are tried matters: a male official in a
 * government post passes all three, and Occupation accepts everyone.
 */
using BrelmotGame.Careers.Governing;
using BrelmotGame.Careers.Work;

namespace BrelmotGame.Careers;

/// <summary>What the main screen's status button shows an official, a worker, and anyone else whom nothing before claims.</summary>
public static class CareersStatus
{
    public static readonly StatusScreen Governor = new(
        50,
        player =>
            player is { LifeStatus: LifeStatus.Official, Gender: Gender.Male }
            && player.CareerPath.CurrentJobData?.JobType == JobType.GovernmentPost,
        () => PanelControl.Open<AdministrationPanel>()
    );

    public static readonly StatusScreen Work = new(60, IsAtWork, () => PanelControl.Open<JobPanel>());

    public static readonly StatusScreen Occupation = new(70, _ => true, () => PanelControl.Open<StatusPanel>());

    /// <summary>
    /// For an official gender alone decides, whatever the job. Others need both a matching life
    /// status and a matching job type, so an employed person without a job record gets false.
    /// </summary>
    private static bool IsAtWork(Person player) =>
        (player.LifeStatus, player.CareerPath.CurrentJobData?.JobType) switch
        {
            (LifeStatus.Official, _) => player.Gender == Gender.Male,
            (
                LifeStatus.LearningSkill
                    or LifeStatus.Employed,
                JobType.EarnALiving
                    or JobType.DutyDifference
                    or JobType.JoinTheArmy
            ) => true,
            _ => false,
        };
}
