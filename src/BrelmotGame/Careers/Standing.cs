using BrelmotGame.MedicalCareer;

namespace BrelmotGame.Careers;

/// <summary>The line under the player's name: the job with its rank, or else a word for the age.</summary>
public static class Standing
{
    public static string Of(Person player)
    {
        var job = player.CareerPath.GetDesc();
        if (job == "")
            return player.GetAgeDescribe();
        var rank = player.Gender == Gender.Male ? MansRank(player.CareerPath) : WomansRank(player.CareerPath);
        return rank == null ? job : rank + (IsEnglish ? "\n" : "·") + job;
    }

    private static string? MansRank(CareerPath path) =>
        path.GetPost() is { } post ? GameUtility.GetGovernmentPostRank(post.Rank) : null;

    private static string? WomansRank(CareerPath path) =>
        path.Is(JobType.MedicalJob) ? T("医生")
        : path.GetJob<MedicalOfficer>() is { } post ? GameUtility.GetMedicalOfficers(post.Rank)
        : null;
}
