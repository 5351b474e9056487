/*
 * Keeps the running routines, steps each in turn and drops those that are done; Start already runs
 * a routine to its first wait.
 */
namespace BrelmotEngine.Timing;

internal sealed class RoutineScheduler
{
    private readonly List<RoutineHandle> m_Running = [];

    public RoutineHandle Start(Component owner, IEnumerable<Wait> routine)
    {
        var handle = new RoutineHandle(owner, routine);
        m_Running.Add(handle);
        handle.Step();
        return handle;
    }

    public void StopAll(Component owner)
    {
        // Only marks them; the list stays unchanged, so a routine may call this during Step.
        foreach (var routine in m_Running.Where(routine => routine.Owner == owner))
            routine.Stop();
    }

    public void Step()
    {
        // By index: a step may start further routines.
        for (var i = 0; i < m_Running.Count; i++)
            m_Running[i].Step();
        m_Running.RemoveAll(routine => routine.IsDone);
    }
}
