namespace BrelmotGame.Venues.Temple;

/// <summary>A Buddha, or a spirit for whom a tablet can be set up.</summary>
public sealed class HolySpirit
{
    /// <summary>Its source text is the key of the tablet in saved lives.</summary>
    public required LocalText Name { get; set; }

    /// <summary>An ordinary spirit with no list at all is never offered.</summary>
    public List<ConditionMethod>? Condition { get; set; }

    /// <summary>Run when the tablet is set up or lengthened.</summary>
    public List<Result>? DoResult { get; set; }

    /// <summary>Run at each worship.</summary>
    public List<Result>? Result { get; set; }
}
