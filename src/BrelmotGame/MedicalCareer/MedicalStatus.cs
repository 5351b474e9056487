using BrelmotGame.Careers;
using BrelmotGame.MedicalCareer.Clinics;
using BrelmotGame.MedicalCareer.Duties;
using BrelmotGame.Shell.Debugging;

namespace BrelmotGame.MedicalCareer;

/// <summary>What the main screen's status button shows a girl at a medical school, and a woman in a medical post.</summary>
public static class MedicalStatus
{
    public static readonly StatusScreen Schoolgirl = new(
        20,
        player => player.LifeStatus == LifeStatus.Study,
        MedicalStudyDialog.ShowFemaleStudyInformation
    );

    public static readonly StatusScreen Post = new(30, IsInPost, MedicalOfficerPanel.Show);

    /// <summary>A tester's way to the post's screen, which goes back to the main screen when she holds none.</summary>
    public static readonly ScreenEntry<DebugPanel> PostShortCut = new(
        10,
        debug => new EntryRow("Tomb", T("营生"), (Action)debug.HidePanel + MedicalOfficerPanel.Show)
    );

    private static bool IsInPost(Person player) =>
        (player.LifeStatus, player.CareerPath.CurrentJobData?.JobType) switch
        {
            (LifeStatus.Official, JobType.MedicalOfficer) => true,
            (LifeStatus.LearningSkill or LifeStatus.Employed, JobType.MedicalJob) => true,
            _ => false,
        };
}
