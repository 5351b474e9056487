/*
 * Keeps the frame rate, the pace of game time and the player's stored preferences behind one
 * component. It holds hardly any state of its own: rate and wakefulness live on the current stage,
 * pace on the clock, and preferences in the stage's store, so a change made elsewhere shows here
 * at once. Booleans and objects have no form of their own in the store and go through the integer
 * and string accessors. Setters change the store, and a separate call to Save is what asks for the
 * write to disk.
 */
namespace BrelmotFramework.Settings;

/// <summary>The game's pace, and the player's preferences. Preferences reach the disk at <see cref="Save"/>.</summary>
public sealed class SettingComponent : BrelmotFrameworkComponent
{
    private const int DefaultFrameRate = 30;

    /// <summary>
    /// The speed that a resume gives back. It starts at 1, so resuming from a zero that was set
    /// without PauseGame still yields a running clock.
    /// </summary>
    private float m_GameSpeedBeforePause = 1;

    public int FrameRate
    {
        get => Stage.Current.FrameRate;
        set => Stage.Current.FrameRate = value;
    }

    /// <summary>Whether the display is kept from sleeping while the game is in front. On unless the game turns it off.</summary>
    public bool NeverSleep
    {
        get => Stage.Current.KeepsDisplayAwakeInFront;
        set => Stage.Current.KeepsDisplayAwakeInFront = value;
    }

    /// <summary>The scale of game time. It is never negative, and 0 is the pause.</summary>
    public float GameSpeed
    {
        get => Clock.Scale;
        set => Clock.Scale = value;
    }

    public bool IsGamePaused => GameSpeed <= 0;

    public bool IsNormalGameSpeed => GameSpeed == 1;

    private static Preferences Store => Stage.Current.Preferences;

    public void PauseGame()
    {
        // A second pause must not store the 0 of the first. From speed 2, two pauses and one
        // resume lead back to 2.
        if (!IsGamePaused)
            (m_GameSpeedBeforePause, GameSpeed) = (GameSpeed, 0);
    }

    public void ResumeGame()
    {
        // Without this check, resuming a running game would replace its present speed with an old
        // one.
        if (IsGamePaused)
            GameSpeed = m_GameSpeedBeforePause;
    }

    /// <summary>
    /// This also ends a pause, since the pause is nothing but a speed of 0.
    /// </summary>
    public void ResetNormalGameSpeed() => GameSpeed = 1;

    public bool Save() => Store.Save();

    public bool HasSetting(string key) => Store.HasKey(key);

    public void RemoveSetting(string key) => Store.DeleteKey(key);

    public void RemoveAllSettings() => Store.DeleteAll();

    /// <summary>
    /// Stored as an integer: a missing key gives the default's 1 or 0, and any value but 0 reads as
    /// true.
    /// </summary>
    public bool GetBool(string key, bool defaultValue = false) => GetInt(key, defaultValue ? 1 : 0) != 0;

    public void SetBool(string key, bool value) => SetInt(key, value ? 1 : 0);

    public int GetInt(string key, int defaultValue = 0) => Store.GetInt(key, defaultValue);

    public void SetInt(string key, int value) => Store.SetInt(key, value);

    public float GetFloat(string key, float defaultValue = 0) => Store.GetFloat(key, defaultValue);

    public void SetFloat(string key, float value) => Store.SetFloat(key, value);

    public string GetString(string key, string defaultValue = "") => Store.GetString(key, defaultValue);

    public void SetString(string key, string value) => Store.SetString(key, value);

    /// <summary>
    /// The default answers only for a missing key. A stored text is always parsed as JSON, even one
    /// that SetString wrote.
    /// </summary>
    public object? GetObject(Type type, string key, object? defaultValue = null) =>
        HasSetting(key) ? Utility.Json.ToObject(type, GetString(key)) : defaultValue;

    public T? GetObject<T>(string key, T? defaultValue = default) => (T?)GetObject(typeof(T), key, defaultValue);

    public void SetObject(string key, object? value) => SetString(key, Utility.Json.ToJson(value));

    protected override void Awake()
    {
        base.Awake();
        FrameRate = DefaultFrameRate;
    }
}
