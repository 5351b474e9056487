namespace BrelmotGame.Foundation.Saves;

/// <summary>What start-up did with an account file that it could not take as it was.</summary>
public enum AccountRecovery
{
    None,

    /// <summary>The file could not be read, and the copy that its last save replaced was taken up.</summary>
    FromPreviousCopy,

    /// <summary>Neither the file nor its copy could be read, and the account starts again.</summary>
    StartedAgain,

    /// <summary>The file claims a newer version than this build's; it was set aside, and its copy taken up.</summary>
    NewerFromPreviousCopy,

    /// <summary>The file claims a newer version than this build's; it was set aside, and the account starts again.</summary>
    NewerStartedAgain,

    /// <summary>An upgrade from an older version emptied some of it; the file as it was stays beside the new one.</summary>
    Upgraded,
}
