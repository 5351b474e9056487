/*
 * Plays the shaking of the cup before the answer is given: the hall fades in, the cup swings, and
 * the stick rises out of it. The caller has already settled the grade, which here only picks the
 * stick's picture. The stick and the background both lead to Finish, which removes the scene and
 * then runs the caller's callback.
 */
namespace BrelmotGame.Venues.Temple;

/// <summary>The dim hall in which the cup is shaken until one stick stands out of it.</summary>
public sealed class StickScene : Widget
{
    /// <summary>How long only the stick itself can be pressed.</summary>
    private const float QuietSeconds = 3;
    private const float StickRise = 190;
    private const int Shakes = 6;

    private readonly Button m_Background;
    private readonly Button m_Stick;
    private readonly Stack m_Cup;
    private Action? m_Drawn;

    public StickScene(AskForSignType grade, Action drawn)
    {
        (m_Drawn, BlocksInput, Background, Opacity) = (drawn, true, Theme.Night, 0);
        m_Background = new Button(Finish) { ShowsState = false, Enabled = false };
        m_Stick = new Button(Finish) { Hint = "Stick", Role = ButtonRole.Default }
            .Holding(new Picture(PictureOf(grade)))
            .Sized(110, 520)
            .Aligned(Align.Center, Align.Start);
        m_Cup = new Stack
        {
            new Picture("Temple/Sticks") { IgnoresInput = true },
            m_Stick,
            new Picture("Temple/StickCup") { IgnoresInput = true },
        };
        AddRange([
            new Picture("Temple/Altar"),
            m_Background,
            m_Cup.Sized(440, 660).Aligned(Align.Center, Align.End).Margined((0, 0, 0, 400)),
            Theme
                .Heading(T("心中默念所求之事\n所得之签才会准确"))
                .Centred()
                .Coloured(Theme.Card)
                .Aligned(Align.Center, Align.End)
                .Margined((Theme.Margin, 130))
                .With(hint => hint.IgnoresInput = true),
        ]);
    }

    /// <summary>
    /// The path is built from the grade's enum name, so renaming a grade also renames its picture;
    /// TempleCheck asks for one per grade.
    /// </summary>
    public static Sprite PictureOf(AskForSignType grade) => $"Temple/{grade}";

    protected override void Start()
    {
        this.FadeTo(1, 0.5f);
        StartRoutine(Shake());
        After(QuietSeconds, () => m_Background.Enabled = true);
    }

    private IEnumerable<Wait> Shake()
    {
        for (var shake = 0; shake < Shakes; shake++)
            yield return m_Cup.RotateTo(shake % 2 == 0 ? 9 : -9, 0.13f);
        // Shakes 0, 2 and 4 turn to 9 and the others to -9, so the sixth leaves the cup tilted and
        // it has to be set upright.
        m_Cup.RotateTo(0, 0.13f);
        m_Stick.MoveTo(new Vector2(0, -StickRise), 0.5f).SetEase(Ease.OutBack);
    }

    /// <summary>
    /// Takes the callback and clears it in one step, so a second press finds null and the answer
    /// comes once at most.
    /// </summary>
    private void Finish()
    {
        (var drawn, m_Drawn) = (m_Drawn, null);
        Destroy();
        drawn?.Invoke();
    }
}
