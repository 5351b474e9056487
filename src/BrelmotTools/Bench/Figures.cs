using System.Diagnostics;

namespace BrelmotTools.Bench;

/// <summary>Measurements by name. A name with a space in it is a detail, printed above the last line.</summary>
public sealed class Figures : Dictionary<string, double>
{
    public static double Milliseconds(Action action)
    {
        var start = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    public static List<double> Milliseconds(int times, Action action) =>
        [.. Enumerable.Range(0, times).Select(_ => Milliseconds(action))];

    public Figures Rounded()
    {
        foreach (var name in Keys.ToArray())
            this[name] = Math.Round(this[name], 2);
        return this;
    }
}

public static class SampleExtensions
{
    public static double Percentile(this IEnumerable<double> samples, int percent)
    {
        var sorted = samples.Order().ToList();
        return sorted[(sorted.Count - 1) * percent / 100];
    }
}
