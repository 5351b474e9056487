namespace BrelmotEngine;

/// <summary>What a run needs from the machine around it: a desktop window, or the windowless host of the tools.</summary>
public interface IHost
{
    /// <summary>Where saves, preferences and logs live.</summary>
    string DataFolder { get; }

    /// <summary>The user's language as a tag such as "zh-CN", "zh-TW" or "en-US".</summary>
    string SystemLanguage { get; }

    /// <summary>The local date and time.</summary>
    DateTime Now { get; }

    string Clipboard { get; set; }

    /// <summary>Hands a web address to the user's browser.</summary>
    void OpenUrl(Uri address);
}
