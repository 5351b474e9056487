/*
 * Handles two events among the player's medical subordinates: a request for promotion and a
 * demotion. Both find the present post through MedicalPostOf and step one id up or down through
 * MedicalPost, with isOfficer choosing the officer ladder or the clinic one for every lookup in
 * the call. A demotion that costs the player an employee ends in Replace, which releases her,
 * records the news and asks the player's career path for a substitute.
 */
using BrelmotGame.MedicalCareer;

namespace BrelmotGame.Careers;

public static partial class Status
{
    /// <summary>How many posts below the player a demoted subordinate may stand and still report to her.</summary>
    private const int MedicalStaffReach = 2;

    /// <summary>A subordinate's yearly request. It is never granted, and only one at the top hears why.</summary>
    public static void AskForPromotionOfNPCMedical(DelegateUnder delegateUnder, bool isOfficer)
    {
        // A post with the next id ends the call in silence, as does having no post, so the message
        // comes only when post.Id + 1 finds nothing.
        if (
            MedicalPostOf(delegateUnder.Person, isOfficer) is not { } post
            || MedicalPost(post.Id + 1, isOfficer) is not null
        )
            return;

        if (isOfficer)
            NoHigherMedicalPost();
        else
            HistoryRecord.AddDescribe(T("好像已经没有更高的职位了"));
    }

    /// <summary>Demotes a subordinate. One who falls too far, or off the ladder, is replaced.</summary>
    public static void AskForDownOfNPCMedical(DelegateUnder delegateUnder, bool isOfficer)
    {
        if (delegateUnder.Person is not { } person || MedicalPostOf(person, isOfficer) is not { } post)
            return;

        var player = Life.Instance.Self;
        if (MedicalPost(post.Id - 1, isOfficer) is not { } lower)
        {
            person.CareerPath.RemoveJob();
            Replace(T("我的属下{0}被辞退了", person.Name));
            return;
        }

        if (lower is MedicalJob job)
            person.CareerPath.SetCareer(job, CareerPath.SameClinic, isSelf: false);
        else
            person.CareerPath.SetCareer((MedicalOfficer)lower, isSelf: false);

        // With the player at id 5, a subordinate lowered to 3 stays, since 3 < 5 - 2 is false, and
        // one lowered to 2 is out of reach. If the player has no post on this ladder, the
        // comparison with null is false and the subordinate stays.
        var isOutOfReach = lower.Id < MedicalPostOf(player, isOfficer)?.Id - MedicalStaffReach;
        if (!isOutOfReach)
            HistoryRecord.AddDescribe(T("我的属下{0}被降职，降到了{1}", person.Name, person.CareerPath.GetDesc()));
        else if (MedicalStaff.IsEmployee(delegateUnder))
            Replace(T("我的属下{0}被降职，不再是我的直辖下属", person.Name));
        else if (!isOfficer)
            MedicalStaff.Release(delegateUnder);

        void Replace(string news)
        {
            MedicalStaff.Release(delegateUnder);
            HistoryRecord.AddDescribe(news);
            player.CareerPath.SubstitutesDelegateUnder(isOfficer);
        }
    }

    private static IMedicalPost? MedicalPostOf(Person? person, bool isOfficer) =>
        isOfficer ? person?.CareerPath.GetJob<MedicalOfficer>() : person?.CareerPath.GetJob<MedicalJob>();

    private static IMedicalPost? MedicalPost(int id, bool isOfficer) =>
        isOfficer ? MedicalPosts.GetMedicalOfficersOfId(id) : MedicalPosts.GetMedicalJobOfId(id);
}
