namespace BrelmotGame.Events.Scripting;

/// <summary>What kind of content a method is meant for.</summary>
public enum MethodConfigType
{
    /// <summary>Its persons are variables of a tree.</summary>
    Event = 0,

    /// <summary>It acts on the evaluator's own person, who in an event is the player.</summary>
    Database = 1,
    All = 2,
}

/// <summary>Lets content call the method by its name. No method without this mark can be reached from content.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class MethodConfigAttribute(MethodConfigType type = MethodConfigType.All) : Attribute
{
    public MethodConfigType Type { get; } = type;
}
