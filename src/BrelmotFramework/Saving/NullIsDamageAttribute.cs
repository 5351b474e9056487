namespace BrelmotFramework.Saving;

/// <summary>
/// A null in the file for this member refuses the record, where otherwise the value that the constructor gave would stay:
/// for what a player has earned, a null is damage and never a fresh start.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class NullIsDamageAttribute : Attribute;
