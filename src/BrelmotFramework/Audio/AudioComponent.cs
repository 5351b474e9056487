using BrelmotEngine.Audio;

namespace BrelmotFramework.Audio;

/// <summary>Plays the game's sounds, in groups that each have a volume.</summary>
public sealed class AudioComponent : BrelmotFrameworkComponent
{
    private readonly Dictionary<SoundModuleType, SoundGroupHelper> m_Groups = Enum.GetValues<SoundModuleType>()
        .ToDictionary(type => type, type => new SoundGroupHelper(type));

    /// <summary>Silences every group at once, and leaves their volumes alone.</summary>
    public bool Muted
    {
        get => Stage.Current.Mixer.Muted;
        set => Stage.Current.Mixer.Muted = value;
    }

    /// <summary>How many sounds have been started.</summary>
    internal int PlayCount { get; private set; }

    /// <summary>A group's volume.</summary>
    public float this[SoundModuleType type] => m_Groups[type].Volume;

    public void PlayUISound(AudioEnum audioEnum, float fadeInSeconds = 0) =>
        PlaySound(SoundModuleType.UISound, audioEnum, fadeInSeconds);

    /// <returns>What plays the sound, for stopping it; null when nothing plays.</returns>
    public SoundAgentHelper? PlaySound(SoundModuleType soundGroupName, AudioEnum audioEnum, float fadeInSeconds = 0)
    {
        if (audioEnum == AudioEnum.None)
            return null;
        if (SoundBank.Find($"{audioEnum}") is not { } clip)
        {
            Log.Error("{0}加载失败", audioEnum);
            return null;
        }

        PlayCount++;
        return m_Groups[soundGroupName].Play(clip, fadeInSeconds);
    }

    public void GetAudioClip(AudioEnum audioEnum, Action<Clip?> loadCallBack) =>
        GetAudioClip($"{audioEnum}", loadCallBack);

    public void GetAudioClip(string assetKey, Action<Clip?> loadCallBack) => loadCallBack(SoundBank.Find(assetKey));

    /// <summary>Music changes at once; a sound that is playing keeps its volume.</summary>
    public void SetVolume(SoundModuleType soundGroupName, float volume) => m_Groups[soundGroupName].Volume = volume;

    public void SetOnVolumeChanged(SoundModuleType type, Action<float> callback) =>
        m_Groups[type].VolumeChanged += callback;
}
