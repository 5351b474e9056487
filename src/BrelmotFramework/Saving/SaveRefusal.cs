namespace BrelmotFramework.Saving;

/// <summary>Why a save file gave no record.</summary>
public enum SaveRefusal
{
    /// <summary>It gave one.</summary>
    None,
    Missing,

    /// <summary>Torn, altered, of version words that no build wrote, or a folder where the file should be.</summary>
    Damaged,

    /// <summary>Of an older main version that the record cannot be upgraded from.</summary>
    TooOld,

    /// <summary>It claims a version later than this build's.</summary>
    Newer,

    /// <summary>The game failed while reading it: no fault of the file.</summary>
    Failed,

    /// <summary>It is there, but this user may not read it: no damage, and nothing may be written over it.</summary>
    Forbidden,
}
