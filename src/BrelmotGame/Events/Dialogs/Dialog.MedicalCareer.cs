using BrelmotGame.MedicalCareer;

namespace BrelmotGame.Events.Dialogs;

public sealed partial class Dialog
{
    /// <summary>Dismisses a person from a medical post.</summary>
    public static void RemoveMeMedicalJob(Person person, string? reason) => Dismissal.Dismiss(person, reason);
}
