namespace BrelmotGame.Careers;

/// <summary>Where a career is offered.</summary>
public enum CareerType
{
    /// <summary>Always in the job market.</summary>
    Normal = 0,

    /// <summary>Always in the job market, and open to apprentices.</summary>
    Artisan = 1,

    /// <summary>In the markets only in some years.</summary>
    Rare = 2,

    /// <summary>Offered by a master to a child whose first-birthday grab pointed to it.</summary>
    Hidden = 3,

    /// <summary>Never offered and never found by a job search.</summary>
    Special = 4,

    /// <summary>A clerk's career: progress is counted in merit, not in comprehension.</summary>
    GovernmentPost = 5,
}
