namespace BrelmotGame.Careers;

/// <summary>The ordinary careers. Clerks' careers are in <see cref="GovernmentPostDatabase"/>.</summary>
public sealed class CareerDatabase : Database
{
    /// <summary>Where the file keeps the anchors that its rows borrow. The game does not read it.</summary>
    public ContentNode? Patterns { get; set; }

    public List<Career> CareerTree { get; set; } = [];

    public override void OnLoaded() => Number(CareerTree, (career, id) => career.Derive(id));

    public Career? FindCareer(int careerId) => CareerTree.Find(career => career.Id == careerId);

    public Job? FindJob(int careerId, int jobId) => FindCareer(careerId)?.FindJob(jobId);
}
