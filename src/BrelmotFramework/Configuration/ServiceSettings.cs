using BrelmotFramework.Ads;

namespace BrelmotFramework.Configuration;

/// <summary>Addresses, accounts and keys of everything outside the game. None of these values may reach the log.</summary>
public sealed class ServiceSettings
{
    public static ServiceSettings Instance => ConfigFile.Get<ServiceSettings>();

    /// <summary>Sends game and log requests to this machine's loopback interface, at the ports below.</summary>
    public bool UseLocalHost { get; set; }

    /// <summary>Scheme and host of the game server. Empty: the server inside the game answers.</summary>
    public string Domain { get; set; } = "";
    public string Port { get; set; } = "";

    /// <summary>Scheme and host of the log server. Empty: the server inside the game answers.</summary>
    public string LogDomain { get; set; } = "";
    public string LogPort { get; set; } = "";

    /// <summary>Base address of the cloud-save server. Empty: the server inside the game answers.</summary>
    public string CloudAddress { get; set; } = "";

    /// <summary>By path, the word that client and cloud-save server both put into a request's signature.</summary>
    public Dictionary<string, string> CloudWords { get; set; } = [];

    /// <summary>The key of the enciphered JSON files: 32 characters.</summary>
    public string JsonKey { get; set; } = "";

    public MailSettings Mail { get; set; } = new();

    /// <summary>The app id of each channel that has a store kit to start.</summary>
    public Dictionary<MarketPlatform, string> StoreAppIds { get; set; } = [];

    /// <summary>By sharing platform, its app id and secret joined by a comma.</summary>
    public Dictionary<string, string> ShareKeys { get; set; } = [];

    public string OnlineShopName { get; set; } = "";
    public string OnlineShopAddress { get; set; } = "";
    public string PrivacyPolicyAddress { get; set; } = "";
    public string AnalyticsKey { get; set; } = "";
    public string AdKey { get; set; } = "";

    /// <summary>The advertising ids of every channel that has none of its own in <see cref="ChannelAds"/>.</summary>
    public AdConfig Ads { get; set; } = new();
    public Dictionary<MarketPlatform, AdConfig> ChannelAds { get; set; } = [];
}
