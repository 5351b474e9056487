namespace BrelmotFramework.Configuration;

/// <summary>The version, the store channel and the switches of this build. Only the launch options change them.</summary>
public sealed class BuildConfiguration
{
    public static BuildConfiguration Instance => ConfigFile.Get<BuildConfiguration>();

    public int MainVer { get; set; }
    public int SubVer { get; set; }
    public int BuildVer { get; set; }
    public MarketPlatform MarketPlatform { get; set; }

    /// <summary>Shows the overlay, the log console and the debug panel.</summary>
    public bool BuildForTest { get; set; }

    /// <summary>Opens some venues and family options. They are for adults only, whatever this says.</summary>
    public bool R18 { get; set; }

    /// <summary>Opens every way into the cricket feature.</summary>
    public bool Crickets { get; set; }

    /// <summary>Shows the menu's online shop entry.</summary>
    public bool HasOnlineShop { get; set; }

    /// <summary>Carried for the stores. The log is always on, because feedback depends on it.</summary>
    public bool ShowLog { get; set; }

    /// <summary>Carried for the stores; the game sets no limits on play time.</summary>
    public bool HasAntiAddiction { get; set; }

    public string VersionCode => Utility.Text.Format("{0}.{1}.{2}", MainVer, SubVer, BuildVer);
}
