namespace BrelmotGame.Foundation.Saves;

/// <summary>Why the save folder cannot be reached. A folder that is not there yet is a first run, and no fault.</summary>
public enum SaveFolderFault
{
    None,

    /// <summary>A link stands in its place that leads nowhere, as to a drive that is not plugged in.</summary>
    LinkToNothing,

    /// <summary>A file stands in its place.</summary>
    NotAFolder,

    /// <summary>This user may not look inside it, or its drive fails to show what it holds.</summary>
    Forbidden,
}
