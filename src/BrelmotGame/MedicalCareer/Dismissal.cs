namespace BrelmotGame.MedicalCareer;

/// <summary>Losing a medical post, the player's own or a relative's.</summary>
public static class Dismissal
{
    /// <param name="reason">What the announcement of the player's own dismissal says, if anything.</param>
    public static void Dismiss(Person person, string? reason)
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
