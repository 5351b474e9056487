namespace BrelmotGame.Careers;

/// <summary>The official ladder, the careers of its clerks and the residence of each rank.</summary>
public sealed class GovernmentPostDatabase : Database
{
    /// <summary>Where the file keeps the anchors that its rows borrow. The game does not read it.</summary>
    public ContentNode? Patterns { get; set; }

    /// <summary>Lowest post first.</summary>
    public List<GovernmentPost> GovernmentPosts { get; set; } = [];

    /// <summary>One career for each clerk post, with the post's id and name.</summary>
    public List<Career> OfficialTree { get; set; } = [];
    public List<GovernmentRealEstates> GovernmentRealEstates { get; set; } = [];

    public override void OnLoaded()
    {
        Number(GovernmentPosts, (post, id) => post.Id = id);
        Number(OfficialTree, (career, id) => career.Derive(career.GovernmentPostId = id));
        Number(GovernmentRealEstates, (residence, id) => residence.ID = id);
    }

    public GovernmentPost? GetGovernmentPost(int id) => GovernmentPosts.Find(post => post.Id == id);

    public List<GovernmentPost> GetPostsOfRank(int rank) => GovernmentPosts.FindAll(post => post.Rank == rank);

    /// <summary>Some post must have the rank.</summary>
    public GovernmentPost GetRandomGovernmentPostOfRank(int rank) => GetPostsOfRank(rank).GetRandom();

    public Career? FindCareer(int id) => OfficialTree.Find(career => career.Id == id);

    public Career? FindCareerOfGovernmentPostId(int id) => OfficialTree.Find(career => career.GovernmentPostId == id);

    public Job? FindJob(int careerId, int id) => FindCareer(careerId)?.FindJob(id);
}
