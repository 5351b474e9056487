using BrelmotEngine.Audio;

namespace BrelmotFramework.Audio;

/// <summary>One group of sounds. It makes a new agent only when all that it has are busy; music has just one.</summary>
internal sealed class SoundGroupHelper(SoundModuleType type)
{
    private readonly List<SoundAgentHelper> m_SoundHelpers = [];

    public event Action<float>? VolumeChanged;

    public float Volume
    {
        get;
        set
        {
            field = value;
            if (IsMusic)
                m_SoundHelpers.ForEach(agent => agent.Volume = value);
            VolumeChanged?.Invoke(value);
        }
    } = 1;

    private bool IsMusic => type == SoundModuleType.Music;

    public SoundAgentHelper Play(Clip clip, float fadeInSeconds)
    {
        var agent = m_SoundHelpers.Find(agent => IsMusic || !agent.IsPlaying);
        if (agent is null)
            m_SoundHelpers.Add(agent = Stage.Current.Add(new SoundAgentHelper(loop: IsMusic)));
        agent.Play(clip, Volume, fadeInSeconds);
        return agent;
    }
}
