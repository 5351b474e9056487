namespace BrelmotFramework.Saving;

/// <summary>Marks a record whose files of an older main version cannot be upgraded, and are refused.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class NeedsCurrentMainVersionAttribute : Attribute;
