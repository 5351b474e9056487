using BrelmotGame.Property.Geography;

namespace BrelmotGame.Careers;

/// <summary>A person's working life. Jobs start and end here; <see cref="Status"/> decides when.</summary>
[Saved]
public sealed partial class CareerPath
{
    /// <summary>How many steps up or down a person may land when finding work in a new province.</summary>
    private const int MoveSpread = 2;

    public JobData? CurrentJobData { get; set; }

    /// <summary>The jobs held before, oldest first.</summary>
    public List<JobData> JobData { get; set; } = [];

    /// <summary>Comprehension by career id, written in decimal. It outlasts the job.</summary>
    public Dictionary<string, int> Comprehension { get; set; } = [];

    /// <summary>The area of an official other than the player, whose area is <see cref="Life.CityData"/>.</summary>
    public CityData? GovernmentCityData { get; set; }

    private static CareerDatabase Careers => DataBase.GetDatabase<CareerDatabase>();
    private static GovernmentPostDatabase Posts => DataBase.GetDatabase<GovernmentPostDatabase>();
    private bool IsPlayers => Life.Instance.Self?.CareerPath == this;

    /// <summary>Whether a job is held and its row still exists.</summary>
    public bool HasJob() => RowOf(CurrentJobData) is not null;

    public bool Is(JobType type) => CurrentJobData?.JobType == type;

    /// <summary>The career of an ordinary or clerk job.</summary>
    public Career? GetCareer() => CareerOf(CurrentJobData);

    public TRow? GetJob<TRow>()
        where TRow : class => GetJob<TRow>(CurrentJobData);

    /// <summary>The record's row if it is exactly a <typeparamref name="TRow"/>: a medical job is no ordinary job.</summary>
    public TRow? GetJob<TRow>(JobData? jobData)
        where TRow : class => RowOf(jobData) is TRow row && row.GetType() == typeof(TRow) ? row : null;

    /// <summary>The post held, by a ranked official or by a clerk.</summary>
    public GovernmentPost? GetPost() =>
        GetCareer() is { IsClerk: true } career
            ? Posts.GetGovernmentPost(career.GovernmentPostId)
            : GetJob<GovernmentPost>();

    public long AnnualIncome() => CurrentJobData?.Salary ?? 0;

    public int TotalTime() => JobData.Sum(job => job.Time) + (CurrentJobData?.Time ?? 0);

    public int GetComprehension(int careerId) => Comprehension.GetValueOrDefault(careerId.ToString());

    public void ModifyComprehension(string id, int value)
    {
        if (value > 0 && IsPlayers)
            value = (int)(value * Life.Instance.TalentValue.IncreaseComprehensionRatio);
        Comprehension[id] = Comprehension.GetValueOrDefault(id) + value;
    }

    public void SetJob(Career career, Job job, string companyName, long salary)
    {
        var type = career.IsClerk ? JobType.DutyDifference : JobType.EarnALiving;
        Start(type, job.Id, career.Id, companyName, salary, job.Name);
    }

    public void SetCareer(JobType jobType, string companyName, int jobId, long salary, string jobName) =>
        Start(jobType, jobId, BrelmotGame.Careers.JobData.NoCareer, companyName, salary, jobName);

    /// <summary>Replaces the current record without keeping the old one.</summary>
    public void SetCurrentJobData(
        JobType jobType,
        int jobId,
        int careerId,
        string companyName,
        long salary,
        string name
    )
    {
        CurrentJobData = new JobData(jobType, jobId, careerId, companyName, salary, name);
        if (IsPlayers)
            SerializableSaveData.Instance.Event(jobType, careerId, jobId);
    }

    public void RemoveJob()
    {
        if (ArchiveCurrent() && IsPlayers)
        {
            if (Is(JobType.DutyDifference) || Is(JobType.GovernmentPost))
                OfficialResidence.TakeBack(Life.Instance.Self);
            else if (Is(JobType.MedicalOfficer) || Is(JobType.MedicalJob))
                Life.Instance.DelegateUnder.Clear();
        }
        CurrentJobData = null;
    }

    public void NextYear()
    {
        if (CurrentJobData is null)
            return;
        CurrentJobData.Time++;
        CurrentJobData.ClearThings();
    }

    /// <summary>Finds a person who has moved to another province similar work there. A post does not move.</summary>
    public void GetJob(Person person)
    {
        var path = person.CareerPath;
        if (path.CurrentJobData is not { } held)
            return;

        if (held.JobType is JobType.GovernmentPost or JobType.MedicalOfficer)
            path.RemoveJob();
        else if (held.JobType is JobType.MedicalJob)
            path.FindMedicalJobNear(held.JobId);
        else if (path.GetCareer() is { } career && career.FindJob(StepNear(held.JobId, career.Jobs.Count)) is { } job)
            path.SetJob(career, job, career.CompanyNames.GetRandom(), job.SalaryRange.Random());
    }

    private static int StepNear(int step, int stepCount) =>
        Math.Clamp(step + Utility.Random.GetRandomInclusive(-MoveSpread, MoveSpread), 0, stepCount - 1);

    private void Start(JobType jobType, int jobId, int careerId, string companyName, long salary, string name)
    {
        ArchiveCurrent();
        SetCurrentJobData(jobType, jobId, careerId, companyName, salary, name);
    }

    /// <summary>A record whose row has left the content is not worth keeping.</summary>
    private bool ArchiveCurrent()
    {
        if (!HasJob())
            return false;
        JobData.Add(CurrentJobData!);
        return true;
    }

    private static Career? CareerOf(JobData? job) =>
        job?.JobType switch
        {
            JobType.EarnALiving or JobType.JoinTheArmy => Careers.FindCareer(job.CareerId),
            JobType.DutyDifference => Posts.FindCareer(job.CareerId),
            _ => null,
        };

    private static object? RowOf(JobData? job) =>
        job?.JobType switch
        {
            null => null,
            JobType.GovernmentPost => Posts.GetGovernmentPost(job.JobId),
            JobType.MedicalOfficer => MedicalPosts.GetMedicalOfficersOfId(job.JobId),
            JobType.MedicalJob => MedicalPosts.GetMedicalJobOfId(job.JobId),
            _ => CareerOf(job)?.FindJob(job.JobId),
        };
}
