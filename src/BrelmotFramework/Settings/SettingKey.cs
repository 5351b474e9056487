namespace BrelmotFramework.Settings;

/// <summary>The preferences that the menu writes and the start-up applies.</summary>
public static class SettingKey
{
    public const string MusicVolume = "Setting.MusicVolume";
    public const string SoundVolume = "Setting.SoundVolume";
    public const string Vibration = "Setting.Vibration";
    public const string SoundMuted = "Setting.SoundMuted";
}
