namespace BrelmotGame.Events.Flavour;

/// <summary>A tea or wine of the inn.</summary>
/// <param name="Cost">In copper coins, before any discount.</param>
public sealed record InnDrinkAloneCost(string Name, long Cost);

public sealed record DialogText(string Title, string Text);

public sealed class DescriptionByCondition
{
    public List<ConditionMethod>? Condition { get; set; }
    public string Msg { get; set; } = "";
}

/// <summary>What happens in a friendly interaction, if both sides meet their conditions.</summary>
public sealed class RelationshipActionDescription
{
    public List<ConditionMethod>? ConditionMy { get; set; }
    public List<ConditionMethod>? ConditionOhter { get; set; }
    public string Msg { get; set; } = "";
}

/// <summary>A birth with an omen, whose results fall on the newborn.</summary>
public sealed class SpecialBirth
{
    public int Id { get; set; }
    public string Description { get; set; } = "";
    public List<Result> Results { get; set; } = [];
}
