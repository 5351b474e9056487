namespace BrelmotGame.Death.Tombs;

/// <summary>The phrases of an epitaph. In each list the first row whose conditions hold is used.</summary>
public sealed class TombInfoDatabase : Database
{
    /// <summary>Follows the name directly.</summary>
    public List<TombInfoDescription> StudyState { get; set; } = [];

    /// <summary>Ends the sentence about the person's work.</summary>
    public List<TombInfoDescription> Character { get; set; } = [];

    /// <summary>The closing sentence, with its own full stop.</summary>
    public List<TombInfoDescription> Evaluate { get; set; } = [];
}

public sealed class TombInfoDescription
{
    public List<ConditionMethod>? Conditions { get; set; }

    /// <summary>May use {0} name, {1} study text, {2} job sentence, {3} character text, {4} evaluation, {5} 他 or 她 (his or her).</summary>
    public string Description { get; set; } = "";
}
