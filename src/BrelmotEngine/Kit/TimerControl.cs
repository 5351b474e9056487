namespace BrelmotEngine.Kit;

/// <summary>A countdown in whole seconds of game time, in a ring. It shows 0 for a full second before it runs out.</summary>
public sealed class TimerControl : Label
{
    private const int UrgentSeconds = 5;

    private float m_SecondLeft;
    private int m_StartedWith = 1;

    public TimerControl(float size = 120)
        : base("", size * 0.4f)
    {
        (Width, Height, CornerRadius, Background) = (size, size, size / 2, Theme.Card);
        (Bold, TextAlign) = (true, Align.Center);
    }

    /// <summary>Whole seconds left.</summary>
    public int Seconds
    {
        get;
        set => (field, Text, Color) = (value, $"{value}", value <= UrgentSeconds ? Theme.Cinnabar : Theme.Ink);
    }

    /// <summary>Whether it is counting; clear it to pause and set it to go on.</summary>
    public bool Begin { get; set; }

    /// <summary>Runs every frame while it counts.</summary>
    public Action? UpdateCallBack { get; set; }

    /// <summary>Runs when the time is up.</summary>
    public Action? CallBack { get; set; }

    public void Restart(int seconds, Action? timeUp = null)
    {
        (Seconds, m_StartedWith, m_SecondLeft, Begin) = (seconds, Math.Max(1, seconds), 1, true);
        CallBack = timeUp ?? CallBack;
    }

    protected override void Update()
    {
        if (!Begin)
            return;
        m_SecondLeft -= Clock.DeltaTime;
        UpdateCallBack?.Invoke();
        if (m_SecondLeft >= 0 || !Begin)
            return;
        m_SecondLeft = 1;
        if (Seconds > 0)
        {
            Seconds--;
            return;
        }
        Begin = false;
        CallBack?.Invoke();
    }

    protected override void DrawOver(SKCanvas canvas)
    {
        var ring = SKRect.Inflate(Area, -5, -5);
        canvas.DrawOval(ring, CanvasExtensions.Paint(Theme.Wash, 9));
        var paint = CanvasExtensions.Paint(Seconds <= UrgentSeconds ? Theme.Cinnabar : Theme.Jade, 9);
        canvas.DrawArc(ring, -90, 360f * Math.Min(Seconds, m_StartedWith) / m_StartedWith, useCenter: false, paint);
    }
}
