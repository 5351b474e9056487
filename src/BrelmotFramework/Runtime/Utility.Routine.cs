namespace BrelmotFramework.Runtime;

public static partial class Utility
{
    /// <summary>Runs routines for code that owns no component. A key groups routines so that they can be stopped together.</summary>
    public static class Routine
    {
        private static Dictionary<string, Empty> Hosts => Stage.Current.Shared<Dictionary<string, Empty>>();

        public static RoutineHandle Run(IEnumerable<Wait> routine) => Run(null, routine);

        /// <summary>Runs the first step at once, inside this call.</summary>
        public static RoutineHandle Run(string? key, IEnumerable<Wait> routine)
        {
            if (!Hosts.TryGetValue(key ?? "", out var host))
                Hosts[key ?? ""] = host = Stage.Current.Add(new Empty());
            return host.StartRoutine(routine);
        }

        /// <summary>Stops the routines of one key; without a key, those that were started without one.</summary>
        public static void StopAll(string? key = null) => Hosts.GetValueOrDefault(key ?? "")?.StopAllRoutines();

        public static void StopAllCo()
        {
            foreach (var host in Hosts.Values)
                host.StopAllRoutines();
        }

        public static IEnumerable<Wait> NextFrameMethod(Action action) => DelayFrameMethod(1, action);

        /// <summary>A routine, still to be started, that acts after some frames; at once for none.</summary>
        public static IEnumerable<Wait> DelayFrameMethod(int waitFrame, Action action) =>
            Delay(waitFrame > 0 ? Wait.Frames(waitFrame) : null, action);

        /// <summary>A routine, still to be started, that acts after some seconds of game time; at once for none.</summary>
        public static IEnumerable<Wait> DelaySecondMethod(int waitSecond, Action action) =>
            Delay(waitSecond > 0 ? Wait.Seconds(waitSecond) : null, action);

        /// <summary>Like the form for whole seconds, but it always waits until a later frame.</summary>
        public static IEnumerable<Wait> DelaySecondMethod(float waitSecond, Action action) =>
            Delay(Wait.Seconds(waitSecond), action);

        private static IEnumerable<Wait> Delay(Wait? wait, Action action)
        {
            if (wait is not null)
                yield return wait;
            action();
        }

        private sealed class Empty : Component;
    }
}
