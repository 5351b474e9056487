namespace BrelmotFramework.Audio;

/// <summary>The groups of sounds, each with a volume of its own.</summary>
public enum SoundModuleType
{
    /// <summary>One looping clip at a time.</summary>
    Music,
    Sound,
    UISound,
}
