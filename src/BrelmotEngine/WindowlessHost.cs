namespace BrelmotEngine;

/// <summary>A host with no window, whose calendar moves only as the stage is stepped.</summary>
public sealed class WindowlessHost(string dataFolder) : IHost
{
    public string DataFolder { get; } = dataFolder;
    public string SystemLanguage { get; init; } = "zh-CN";

    /// <summary>The date and time of the first frame. Move it to pass days at once.</summary>
    public DateTime StartedAt { get; set; } = new(2026, 3, 1, 9, 0, 0, DateTimeKind.Local);

    public DateTime Now => StartedAt.AddSeconds(Clock.RealTime);
    public string Clipboard { get; set; } = "";
    public List<Uri> OpenedUrls { get; } = [];

    public void OpenUrl(Uri address) => OpenedUrls.Add(address);
}
