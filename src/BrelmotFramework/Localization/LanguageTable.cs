namespace BrelmotFramework.Localization;

/// <summary>The tables of a language, in the order in which they load. The first to hold a key owns it.</summary>
public enum LanguageTable
{
    /// <summary>Labels with keys of their own.</summary>
    Static,

    /// <summary>Texts in code, keyed by the digest of the source text.</summary>
    Script,

    /// <summary>Texts of the databases and events, keyed likewise.</summary>
    Data,

    /// <summary>How the history keeps a line said to the player, keyed by the line as shown.</summary>
    Record,
}
