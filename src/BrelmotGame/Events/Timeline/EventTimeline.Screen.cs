namespace BrelmotGame.Events.Timeline;

// What the driver keeps on the screen: the dialogs' container, and the tips for a finished task and for saving.
public sealed partial class EventTimeline
{
    private const float CompleteTipSeconds = 3;
    private const float SavingTipSeconds = 1.5f;

    private readonly DialogContainer m_Container = new();
    private readonly Queue<string> m_CompleteTips = [];
    private RoutineHandle? m_CompleteTipRoutine;

    /// <summary>A widget added here lies over the backdrop like a dialog, without waiting in the queue.</summary>
    public static DialogContainer EventDialogContainer => Instance.m_Container;

    /// <summary>Announces a finished task, after any that are still to be announced.</summary>
    public static void ShowCompleteTip(string title)
    {
        ScreenNews.Changed(Shown.Tasks);
        Instance.m_CompleteTips.Enqueue(title);
    }

    public static IEnumerable<Wait> Saving()
    {
        var (plain, dotted) = (T("进度保存中"), T("进度保存中..."));
        var label = Theme.Caption(dotted).Coloured(Theme.Card);
        var tip = Tip(Theme.Ink.Faded(0.8f), label).Aligned(Align.Start, Align.End).Margined(Theme.Gap);
        Tween
            .Run(tip, 1, t => label.VisibleCharacters = plain.Length + (int)(t * (dotted.Length - plain.Length + 1)))
            .SetEase(Ease.Linear)
            .Loop();
        yield return Wait.Seconds(SavingTipSeconds);
        tip.Destroy();
    }

    protected override void Awake() => Stage.Current[Layer.Dialogs].Add(m_Container);

    protected override void Update()
    {
        if (m_CompleteTipRoutine is not { IsDone: false } && m_CompleteTips.TryDequeue(out var title))
            m_CompleteTipRoutine = StartRoutine(CompleteTipAnimCo(title));
    }

    /// <summary>Sweeps in from the right, drifts while it is read, and sweeps out to the left.</summary>
    private static IEnumerable<Wait> CompleteTipAnimCo(string title)
    {
        var label = Theme.Body(T("已达成 {0}", title)).Coloured(Theme.Card).OneLine();
        var tip = Tip(Theme.Jade, new Picture("Kit/Star", 56) { Color = Theme.Gold }, label)
            .Aligned(Align.Center, Align.Start)
            .Margined((100, 200, 100, 0));
        (tip.Opacity, tip.Offset) = (0, new Vector2(500, 0));
        tip.After(CompleteTipSeconds, tip.Destroy);
        tip.FadeTo(1, 0.5f);
        yield return Slide(100, 0.3f);
        yield return Slide(50, 1.5f);
        Slide(-500, 0.3f);
        tip.FadeTo(0, 0.5f);
        yield return Wait.Until(() => tip.IsDestroyed);

        Tween Slide(float x, float seconds) => tip.MoveTo(new Vector2(x, 0), seconds).SetEase(Ease.Linear);
    }

    private static Row Tip(SKColor colour, params Widget[] content)
    {
        var tip = new Row(gap: 14)
        {
            Background = colour,
            CornerRadius = 44,
            Padding = (36, 14),
            IgnoresInput = true,
        }.Holding(content);
        Stage.Current[Layer.Notices].Add(tip);
        return tip;
    }
}
