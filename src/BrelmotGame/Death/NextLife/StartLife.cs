/*
 * Shows a turning wheel and a button that begins the first life. Open puts the screen on the panel
 * layer, and Start keeps the wheel turning. A press runs Begin, which plays ShowEnd for a second
 * and then calls BeBorn to create the life. The screen removes itself through the callback given
 * to NewLife, or returns to its first state if that fails.
 */
namespace BrelmotGame.Death.NextLife;

/// <summary>The first-run screen: the wheel of years turns over a river village until the first life is asked for.</summary>
public sealed class StartLife : Stack
{
    private const float SecondsPerTurn = 20;
    private const float EndSeconds = 1;
    private const float WheelSize = 640;

    private readonly Picture m_Wheel = new("Start/Wheel", WheelSize);
    private readonly TextButton m_NewLife;
    private readonly Widget m_Front;

    public StartLife()
    {
        (BlocksInput, Clips, Background) = (true, true, Theme.Paper);
        m_NewLife = TextButton.Primary("", Begin);
        // The button and the labels are made with empty text, which Bind supplies.
        StaticLocalizer.Bind(m_NewLife.Label, Source("降生人间"));
        m_Front = new Column(gap: 24)
        {
            StaticLocalizer.Bind(
                new Label("", 128) { Bold = true }
                    .Centred()
                    .OneLine(),
                Source("砚澜旧纪")
            ),
            StaticLocalizer.Bind(Theme.Body("").Coloured(Theme.SoftInk).Centred(), Source("一甲子转过，人间又是一生")),
            new Spacer(),
            m_NewLife.Sized(560, 124).Aligned(Align.Center),
        }.Padded((80, 130, 80, 130));

        Add(new Picture("Start/Village") { Fit = PictureFit.Stretch });
        Add(m_Wheel.Aligned(Align.Center, Align.Start).Margined((0, 440, 0, 0)));
        Add(m_Front);
    }

    /// <summary>
    /// Null when no such screen is on the panel layer.
    /// </summary>
    public static StartLife? Current => Stage.Current[Layer.Panels].Children.OfType<StartLife>().FirstOrDefault();

    public static void Open() => Stage.Current[Layer.Panels].Add(new StartLife());

    /// <summary>
    /// Linear easing keeps the speed even, and 360 looks the same as 0, so the loop shows no seam.
    /// </summary>
    protected override void Start() =>
        Tween.To(this, 0, 360, SecondsPerTurn, angle => m_Wheel.Rotation = angle).SetEase(Ease.Linear).Loop();

    private void Begin()
    {
        // Stops a second press from starting another birth while the ending plays.
        m_NewLife.Enabled = false;
        Tween.Run(this, EndSeconds, ShowEnd).OnComplete(BeBorn);
    }

    /// <summary>The words fade, and the wheel comes down over the one who is to be born.</summary>
    private void ShowEnd(float progress)
    {
        // At progress 0.5 the words are at 0.5, the wheel at 0.75 and twice its size; progress 0
        // gives the resting look, which BeBorn relies on.
        m_Front.Opacity = 1 - progress;
        m_Wheel.Opacity = 1 - progress * progress;
        m_Wheel.Scale = new Vector2(1 + 2 * progress);
    }

    private void BeBorn()
    {
        try
        {
            // Reset comes first, so the new life starts on cleared state. If either call throws,
            // the look is restored and the button enabled, so the player can try again.
            Life.Instance.Reset();
            Life.Instance.NewLife(new TalentValue(), Destroy);
        }
        catch (Exception error)
        {
            Log.Debug(error);
            ShowEnd(0);
            m_NewLife.Enabled = true;
        }
    }
}
