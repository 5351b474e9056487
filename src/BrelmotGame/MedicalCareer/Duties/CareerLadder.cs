/*
 * Shows the ladder that the held post belongs to, officers or clinic doctors, with the current
 * post in its own colour. The heading tells which activities bring insight at that post.
 */
namespace BrelmotGame.MedicalCareer.Duties;

/// <summary>The dialog that lays out a medical career from its highest post down.</summary>
public static class CareerLadder
{
    public static void ShowCareerPath(IMedicalPost held)
    {
        var isOfficer = held is MedicalOfficer;
        IEnumerable<IMedicalPost> posts = isOfficer
            ? MedicalPosts.Ladders.MedicalOfficers
            : MedicalPosts.Ladders.MedicalJob;
        var ladder = new Column(gap: 0);
        // Called on an IEnumerable, Reverse yields a reversed sequence and leaves the shared
        // ladder in its order.
        foreach (var post in posts.Reverse())
        {
            var name = post is MedicalOfficer officer
                ? $"{GameUtility.GetMedicalOfficers(officer.Rank)}·{post.Name}"
                : post.Name;
            ladder.Add(Theme.Body(name).Centred().Coloured(post.Id == held.Id ? Theme.Cinnabar : Theme.Ink));
            // The arrow under a post leads up from the next lower one, so the post with Id 0 has
            // none.
            ladder.Add(post.Id > 0 ? Theme.Caption("↑").Centred() : null);
        }
        MedicalDialogs
            .Tell(T("{0}职业路线", isOfficer ? T("医官") : T("女医")), Markup.Bold(ShowGetDes(held)))
            .Widget(ladder);
    }

    private static string ShowGetDes(IMedicalPost post) =>
        T("当前为{0}", post.Name)
        + "\n"
        + post switch
        {
            MedicalJob { Id: 0 } => T("可通过捐献药材获得感悟"),
            MedicalJob { Id: 1 } => T("可通过捐献药材、配置药方、制作药方获得感悟"),
            MedicalJob { Id: 2 } => T("可通过捐献药材、配置药方、制作药方、治疗病例获得感悟"),
            MedicalJob => T("可通过捐献药材、配置药方、制作药方、治疗病例、培养手下获得感悟"),
            { Id: 0 } => T("可通过捐献药材、配置药方、制作药材获得感悟"),
            _ => T("可通过捐献药材、配置药方、制作药材、治疗病例、培养手下获得感悟"),
        };
}
