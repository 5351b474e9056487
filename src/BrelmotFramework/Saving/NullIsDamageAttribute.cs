namespace BrelmotFramework.Saving;

/// <summary>
/// A null in the file for this member refuses the record, where otherwise the value that the constructor gave would stay:
/// for what a player has earned, a null is damage and never a fresh start. So is a file that lacks the member, when a
/// build of its version wrote it; that alone holds for a member of a value type.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class NullIsDamageAttribute : Attribute
{
    /// <summary>The first sub version whose files hold the member; older files rightly lack it.</summary>
    public int SinceSubVersion { get; init; } = SaveContainer.EarliestSubVersion;
}
