namespace BrelmotEngine.Timing;

internal sealed class TweenScheduler
{
    // Anything longer is a countdown or a scene that the player acts in, not a transition to sit through.
    private const float LongestTransition = 1.5f;

    private readonly List<Tween> m_Running = [];

    public bool HasTransition =>
        m_Running.Exists(tween =>
            !tween.IsDone && !tween.IsLooping && tween.Seconds <= LongestTransition && tween.Owner.IsActive
        );

    public void Add(Tween tween) => m_Running.Add(tween);

    public void StopAll(Component owner, bool complete)
    {
        foreach (var tween in m_Running.FindAll(tween => tween.Owner == owner))
        {
            if (complete)
                tween.Complete();
            else
                tween.Stop();
        }
    }

    public void Step()
    {
        // Tweens started by a callback of this frame take their first step in the next.
        for (int i = 0, count = m_Running.Count; i < count; i++)
        {
            try
            {
                m_Running[i].Step();
            }
            catch (Exception exception)
            {
                m_Running[i].Stop();
                Stage.Current.Log(exception);
            }
        }
        m_Running.RemoveAll(tween => tween.IsDone);
    }
}
