using BrelmotGame.MedicalCareer;

namespace BrelmotGame.Events.Dialogs;

public sealed partial class Dialog
{
    /// <summary>Dismisses a person from a medical post.</summary>
    public static void RemoveMeMedicalJob(Person person, string? reason)
    {
        person.CareerPath.RemoveJob();
        if (!person.IsSelf())
        {
            person.LifeStatus = LifeStatus.UnEmployed;
            return;
        }

        Life.Instance.SwitchLifeStatus(LifeStatus.UnEmployed);
        MedicalAnnouncements.Dismissal(reason);
        PanelControl.HideAllPanel();

        // This year's patients went with the post.
        Life.Instance.YearData.Reopen(YearKeys.OpenSeeDoctorPanel);
    }
}
