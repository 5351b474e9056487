namespace BrelmotGame.Careers;

/// <summary>One step of a career's ladder.</summary>
public class Job
{
    /// <summary>By default the career's.</summary>
    public Sprite Icon { get; set; }

    /// <summary>The position in the ladder. Saved in lives.</summary>
    public int Id { get; set; }
    public string Name { get; set; } = "";

    /// <summary>What the matchmaker calls a holder; by default the name.</summary>
    public string ShortName { get; set; } = "";

    /// <summary>A holder retires at sixty.</summary>
    public bool CanRetire { get; set; }

    /// <summary>A newcomer's yearly salary in copper coins.</summary>
    public Utility.Vector2Int SalaryRange { get; set; }

    /// <summary>The stats whose mean drives the yearly growth of comprehension.</summary>
    public StatType RequireStatType { get; set; }

    /// <summary>The comprehension needed to be promoted out of this step; for a clerk, the top of the merit bar.</summary>
    public int Comprehension { get; set; }

    /// <summary>In percent.</summary>
    public int AskForRaiseSuccessRate { get; set; }

    /// <summary>The size of a raise in copper coins.</summary>
    public Utility.Vector2Int RaiseRange { get; set; }

    /// <summary>What a person must meet to take the job.</summary>
    public List<ConditionMethod>? Conditions { get; set; }

    /// <summary>When all of these hold, the holder falls a step or loses the job.</summary>
    public List<ConditionMethod>? DismissConditions { get; set; }

    /// <summary>Ids of the career's actions that a holder may be offered.</summary>
    public List<int> AvailableThings { get; set; } = [];
}
