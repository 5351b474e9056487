namespace BrelmotGame.Careers;

/// <summary>A ladder of jobs with the yearly actions that its holders may try.</summary>
public sealed class Career
{
    /// <summary>The career of monks, which the temple starts and ends.</summary>
    public const int ReligiousId = 10;

    public Sprite Icon { get; set; }

    /// <summary>The position in its list. Saved in lives.</summary>
    public int Id { get; set; }

    /// <summary>For a clerk's career, the post that it belongs to.</summary>
    public int GovernmentPostId { get; set; }
    public string Name { get; set; } = "";
    public CareerType CareerType { get; set; }

    /// <summary>For a hidden career, how its master makes the offer.</summary>
    public string AssumeText { get; set; } = "";
    public string Desc { get; set; } = "";
    public GenderSpecial GenderRequire { get; set; } = GenderSpecial.Neutral;

    /// <summary>The stats of every job that names none of its own.</summary>
    public StatType RequireStatType { get; set; }

    /// <summary>Employers; one is drawn whenever a job is taken.</summary>
    public List<string> CompanyNames { get; set; } = [];

    /// <summary>The ladder, lowest step first.</summary>
    public List<Job> Jobs { get; set; } = [];
    public List<CareerThing> Things { get; set; } = [];

    public bool IsClerk => CareerType == CareerType.GovernmentPost;

    public Job? FindJob(int jobId) => Jobs.Find(job => job.Id == jobId);

    public CareerThing? FindThing(int thingId) => Things.Find(thing => thing.Id == thingId);

    /// <summary>Numbers the career and its rows by position, and fills in what a job leaves to its career.</summary>
    public void Derive(int id)
    {
        Id = id;
        foreach (var (position, thing) in Things.Index())
            thing.Id = position;
        foreach (var (position, job) in Jobs.Index())
        {
            job.Id = position;
            if (job.Icon == default)
                job.Icon = Icon;
            if (job.ShortName == "")
                job.ShortName = job.Name;
            if (job.RequireStatType == StatType.None)
                job.RequireStatType = RequireStatType;
        }
    }
}
