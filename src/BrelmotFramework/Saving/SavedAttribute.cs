namespace BrelmotFramework.Saving;

/// <summary>
/// Allows a class or struct in a save file; a derived type needs a mark of its own. Every instance field and
/// auto-property is saved by name, private ones included, except delegates and those marked <see cref="NotSavedAttribute"/>.
/// Files know the type by its full name, so moving or renaming it strands old saves. Enumerations need no mark.
/// </summary>
/// <remarks>
/// On reading, the parameterless constructor runs first if there is one (it may be private). It gives unsaved members
/// and those that an older file lacks their values, and so it must not touch the rest of the game.
/// </remarks>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Struct | AttributeTargets.Enum, Inherited = false)]
public sealed class SavedAttribute : Attribute;
