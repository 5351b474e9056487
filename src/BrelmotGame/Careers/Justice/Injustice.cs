namespace BrelmotGame.Careers.Justice;

/// <summary>A kind of wrong that a person can suffer and later bring before the magistrate.</summary>
public sealed class Injustice
{
    /// <summary>The position in the list, by which events name it.</summary>
    public int InstanceID { get; set; }

    /// <summary>Unique. Its source text is saved in lives.</summary>
    public LocalText Name { get; set; } = LocalText.Empty;

    /// <summary>In years. Nothing counts it down: a wrong lasts until it is redressed.</summary>
    public int SpendTime { get; set; } = int.MaxValue;

    /// <summary>Sets the bribe that a corrupt magistrate asks.</summary>
    public InjusticeSeverity Severity { get; set; }

    /// <summary>What the player gains by redress.</summary>
    public List<Result> CureResults { get; set; } = [];
}
