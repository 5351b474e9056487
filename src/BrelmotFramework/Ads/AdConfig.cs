using BrelmotFramework.Configuration;

namespace BrelmotFramework.Ads;

/// <summary>The ids under which a channel is known to the advertising network.</summary>
public sealed class AdConfig
{
    public string AppId { get; set; } = "";
    public string InterstitialId { get; set; } = "";
    public string RewardVideoId { get; set; } = "";

    /// <summary>The channel's own ids, or else the shared ones: no channel is left without.</summary>
    public static AdConfig Instance(MarketPlatform platform)
    {
        var settings = ServiceSettings.Instance;
        return settings.ChannelAds.GetValueOrDefault(platform, settings.Ads);
    }
}
