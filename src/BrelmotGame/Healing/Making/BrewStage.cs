/*
 * Runs one timed step of medicine making and reports its score. A subclass constructor builds its
 * scene, gauges and tools and passes them to Begin, which lays out the screen and starts the
 * countdown. The step ends in Finish, reached from the done button or through OnTimeUp; it asks
 * the subclass's Score for the points and hands them to Finished.
 */
namespace BrelmotGame.Healing.Making;

/// <summary>What pounding and decoction share: a countdown, a scene, two gauges and a row of tools.</summary>
public abstract class BrewStage : Column
{
    private readonly TimerControl m_Timer = new();
    private readonly Card m_Tips = new();

    protected BrewStage(Brew brew, Pharmacy target)
        : base(Theme.Gap) => (Brew, Target, Grow) = (brew, target, 1);

    /// <summary>Runs once, with the stage's score.</summary>
    public required Action<int> Finished { get; init; }

    protected Brew Brew { get; }
    protected Pharmacy Target { get; }
    protected bool IsRunning => m_Timer.Begin;

    public void ShowTips() => m_Tips.Visible = true;

    protected static CardButton Tool(Sprite picture, string name, Action onClick) =>
        new(onClick)
        {
            new Column(gap: 6) { new Picture(picture, 120).Centered(), Theme.Body(name).Centred().OneLine() },
        };

    protected static Row Gauge(string label, TargetBar bar) =>
        new(Theme.Gap) { Theme.Body(label).OneLine().Sized(150, null), bar.Growing() };

    /// <summary>
    /// The widgets passed in must exist already, since the clock starts here. The tips are hidden
    /// here too, so ShowTips takes effect only when called afterwards.
    /// </summary>
    protected void Begin(string title, int seconds, string tips, Widget scene, Widget[] gauges, Widget[] tools)
    {
        var time = new Bar(1, Theme.Indigo);
        m_Tips.Add(Theme.Note(tips));
        m_Tips.Visible = false;
        AddRange([
            new Row(Theme.Gap) { Theme.Heading(title), time.Growing(), m_Timer },
            new Stack
            {
                new Picture("MedicalOfficer/Bg", 1000).Sized(1000, 600).Centered(),
                scene.Centered(),
                m_Tips.Aligned(Align.Center, Align.Start),
            }.Growing(),
            new Card(Theme.Gap).Holding(gauges),
            new Grid(tools.Length).Holding(tools),
            TextButton.Primary(T("完成"), Finish),
        ]);
        // The bar starts full and loses 1 / seconds of its length per second: a 25-second stage
        // drains 0.04 each second.
        m_Timer.UpdateCallBack = () => time.Value = Math.Max(0, time.Value - Clock.DeltaTime / seconds);
        m_Timer.Restart(seconds, OnTimeUp);
    }

    protected void HideTips() => m_Tips.Visible = false;

    protected virtual void OnTimeUp() => Finish();

    protected abstract int Score(int secondsLeft);

    protected void Finish()
    {
        // This makes IsRunning false, which is how a subclass's repeating work learns to end.
        m_Timer.Begin = false;
        Enabled = false;
        Finished(Score(m_Timer.Seconds));
    }
}
