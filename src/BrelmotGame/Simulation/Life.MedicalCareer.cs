/*
 * Lets callers reach the medical career's promotion and demotion announcements through Life; both
 * methods only forward their arguments to MedicalAnnouncements.
 */
using BrelmotGame.MedicalCareer;

namespace BrelmotGame.Simulation;

public sealed partial class Life
{
    public void UpMedicalPost(Person person) => MedicalAnnouncements.Promotion(person);

    /// <inheritdoc cref="MedicalAnnouncements.Demotion"/>
    public void DownMedicalPost(Person person, bool isThreeYears, string? reason) =>
        MedicalAnnouncements.Demotion(person, isThreeYears, reason);
}
