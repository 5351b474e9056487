namespace BrelmotFramework.Devices;

/// <summary>What a phone offers, in the form that a desktop can give it.</summary>
public static partial class Device
{
    private const string IdKey = "DeviceId";

    private static Switches Current => Stage.Current.Shared<Switches>();

    /// <summary>A random id that is kept with the preferences. It says nothing about the hardware.</summary>
    public static string GetID()
    {
        var preferences = Stage.Current.Preferences;
        if (!preferences.HasKey(IdKey))
        {
            preferences.SetString(IdKey, $"{Guid.NewGuid():N}");
            preferences.Save();
        }

        return $"{Utility.Platform.GetPlatform().ToUpperInvariant()}-{preferences.GetString(IdKey)}";
    }

    public static void SetVibratorEnabled(bool value) => Current.Vibrator = value;

    public static bool GetVibratorEnabled() => Current.Vibrator;

    public static bool CheckStoreAppInstall() => false;

    public static bool CheckWXInstall() => false;

    public static class Generation
    {
        /// <summary>The room to leave for a notch. A window has none.</summary>
        public const float TopOffset = 0;
    }

    /// <summary>A desktop has nothing to tap with.</summary>
    public static class HapticFeedback
    {
        public static void UIImpactFeedback(IOSFeedback iosType) { }
    }

    /// <summary>A desktop has nothing to vibrate with.</summary>
    public static class Vibrator
    {
        public static void Vibrate(long milliseconds) { }
    }

    /// <summary>Where an analytics service would be connected. Nothing is recorded or sent.</summary>
    public static class Analytics
    {
        public static void Init(string appKey, string channel) { }

        public static void Event(string eventId, string? label = null) { }

        public static void Event(string eventId, IReadOnlyDictionary<string, string> attributes) { }
    }

    private sealed class Switches
    {
        public bool Vibrator { get; set; }
    }
}
