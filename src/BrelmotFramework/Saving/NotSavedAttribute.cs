namespace BrelmotFramework.Saving;

/// <summary>Leaves a field or auto-property of a <see cref="SavedAttribute"/> type out of the file.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class NotSavedAttribute : Attribute;
