using BrelmotGame.MedicalCareer;

namespace BrelmotGame.Careers;

// These act on the life's staff, so they belong on the player's path only.
public sealed partial class CareerPath
{
    /// <summary>Replaces the staff with that of a palace medical officer of this rank.</summary>
    public void AddDelegateUnder(int rank) => MedicalStaff.Replace(StaffPlan.ForOfficer(rank), isOfficer: true);

    /// <summary>Replaces the staff with that of a female doctor in this post.</summary>
    public void AddDelegateUnderOfMedicalJob(int id) => MedicalStaff.Replace(StaffPlan.ForDoctor(id), isOfficer: false);

    /// <summary>Hires one subordinate in place of one who left, if the current post has a staff.</summary>
    public void SubstitutesDelegateUnder(bool isOfficer)
    {
        StaffPlan? plan = null;
        if (isOfficer && GetJob<MedicalOfficer>() is { } officer)
            plan = StaffPlan.ReplacementForOfficer(officer.Rank);
        else if (!isOfficer && GetJob<MedicalJob>() is { } doctor)
            plan = StaffPlan.ReplacementForDoctor(doctor.Id);

        if (plan is { } replacement)
            MedicalStaff.Hire(replacement, isOfficer);
    }
}
