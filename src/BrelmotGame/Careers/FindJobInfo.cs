namespace BrelmotGame.Careers;

/// <summary>A vacancy that another person's job search considers.</summary>
public sealed record FindJobInfo(Career Career, Job Job, string Company, long Salary);
