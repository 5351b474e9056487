namespace BrelmotTests.Engine;

/// <summary>A bare stage with a driver, and a record of what it logged.</summary>
public abstract class EngineTest : IDisposable
{
    protected EngineTest() => Stage.Logged += Logged.Add;

    protected Stage Stage { get; } = new(new WindowlessHost(Path.Combine(Path.GetTempPath(), "brelmot-unused")));
    protected Driver Player { get; } = new();
    protected List<LogEntry> Logged { get; } = [];

    public void Dispose() => Stage.Dispose();

    protected T Show<T>(T widget, Layer layer = Layer.Main)
        where T : Widget
    {
        Stage[layer].Add(widget);
        Player.Settle();
        return widget;
    }
}
