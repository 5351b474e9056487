using BrelmotGame.Healing.Pharmacology;

namespace BrelmotGame.MedicalCareer;

/// <summary>What is asked of a post on either medical ladder.</summary>
public static class MedicalPosts
{
    public static MedicalOfficerDatabase Ladders => DataBase.GetDatabase<MedicalOfficerDatabase>();

    /// <summary>The player's medical post, if she holds one.</summary>
    public static IMedicalPost? Held =>
        (IMedicalPost?)Life.Instance.Self.CareerPath.GetJob<MedicalOfficer>()
        ?? Life.Instance.Self.CareerPath.GetJob<MedicalJob>();

    /// <summary>The achievements that promotion out of the post is measured against.</summary>
    public static int Threshold(this IMedicalPost post) =>
        post is MedicalOfficer officer ? officer.Checkvements : ((MedicalJob)post).Comprehension;

    /// <summary>The hardest cases and farthest places that the holder is trusted with.</summary>
    public static OpenLevel Reach(this IMedicalPost post) =>
        post switch
        {
            MedicalJob { Id: >= 6 } or MedicalOfficer { Rank: <= 15 } => OpenLevel.Third,
            MedicalJob { Id: >= 3 } or MedicalOfficer { Rank: <= 19 } => OpenLevel.Second,
            _ => OpenLevel.First,
        };
}
