namespace BrelmotGame.Careers;

/// <summary>One stint in one job. A promotion or demotion starts a new record.</summary>
[Saved]
public sealed class JobData
{
    public const int NoCareer = -1;
    public const int NoThing = -1;

    public JobData() { }

    public JobData(JobType jobType, int jobId, int careerId, string companyName, long salary, string name)
    {
        JobType = jobType;
        JobId = jobId;
        CareerId = careerId;
        CompanyName = companyName;
        Salary = salary;
        Name = name;
    }

    public int JobId { get; set; }
    public int CareerId { get; set; }

    /// <summary>Whole years held.</summary>
    public int Time { get; set; }

    /// <summary>The job's name when it was taken.</summary>
    public string Name { get; set; } = "";

    /// <summary>Copper coins a year.</summary>
    public long Salary { get; set; }
    public JobType JobType { get; set; }

    /// <summary>The employer, or the area of an official.</summary>
    public string CompanyName { get; set; } = "";

    /// <summary>The career action done this year.</summary>
    public int CompleteThing { get; set; } = NoThing;

    /// <summary>The career actions on offer this year.</summary>
    public List<int> RandomThing { get; set; } = [];

    /// <summary>Whether <see cref="CompleteThing"/> succeeded.</summary>
    public bool IsSuccess { get; set; }

    /// <summary>The holder is safe from demotion until <see cref="Time"/> exceeds this.</summary>
    public int PreventDemoteYear { get; set; }

    public void ClearThings()
    {
        CompleteThing = NoThing;
        RandomThing.Clear();
    }
}
