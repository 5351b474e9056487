/*
 * Stacks the field view, the bow, the animal indicator, the drag area and the buttons into one
 * screen. Presses, drags and releases go from the drag area to the Archery object, and the Show
 * methods bring its results back to the labels, the bow and the view. The screen holds no score or
 * arrow count of its own. Awake hides the layers beneath and OnDestroy shows them again, so the
 * two must stay paired.
 */
namespace BrelmotGame.Travel.Hunting.View;

/// <summary>The archery game's screen: the view, the bow over it, and a few controls that the bow never hears.</summary>
public sealed class ArcheryCanvas : Stack
{
    /// <summary>
    /// Length of one fade; a blow fades in and out, 0.6 seconds together.
    /// </summary>
    private const float FlashSeconds = 0.3f;

    private static readonly Layer[] s_Covered = [Layer.Main, Layer.Panels, Layer.FullScreenPanels];

    private readonly Archery m_Archery;
    private readonly FieldView m_View;
    private readonly BowControl m_Bow;
    private readonly CameraShake m_Shake;
    private readonly Label m_RemainNumber;
    private readonly Label m_ScoreText = Theme.Title("0").Coloured(Theme.Cinnabar);
    private readonly Widget m_Help = Plate(Theme.Note(T("按住拉弓，拖动瞄准，松手放箭")).Centred());
    private readonly TextButton m_Return;
    private readonly TextButton m_EscapeBtn = new(T("逃跑"), look: ButtonLook.Primary) { Visible = false, Width = 420 };
    private readonly Widget m_BeAttackImage = new()
    {
        Background = Theme.Cinnabar.Faded(0.85f),
        Opacity = 0,
        IgnoresInput = true,
    };

    public ArcheryCanvas(Archery archery, Sprite bow)
    {
        (m_Archery, BlocksInput, Clips, Background) = (archery, true, true, Theme.Paper);
        m_View = new FieldView(archery.Field, archery.HumanView);
        m_Shake = new CameraShake(ShakeCameraConfig.Blow, m_View);
        m_Bow = new BowControl(archery, bow);
        m_RemainNumber = Theme.Title($"{archery.ArrowCount}");
        m_Return = new TextButton(T("离开"), archery.Leave) { Role = ButtonRole.Close, MinWidth = 200 };

        // Order matters: the drag area lies over the view and the bow but under the buttons, so a
        // press on a button does not draw the bow. The red sheet comes last to cover everything,
        // and ignores input so that it blocks nothing while transparent.
        AddRange([
            m_View,
            m_Bow,
            new Indicator(archery),
            new DragArea
            {
                Pressed = pointer => archery.Draw(pointer.Position),
                Dragged = pointer => archery.Aim.Move(pointer.Position),
                Released = _ => archery.Release(),
            },
            new Row(Theme.Gap)
            {
                m_Return,
                new Spacer(),
                archery.ArcheryType.IsAnimalHunting() ? null : Plate(Theme.Body(T("环数")), m_ScoreText),
                Plate(new Picture("Wilds/Quiver", 64), m_RemainNumber),
            }
                .Margined(Theme.Margin)
                .Aligned(Align.Stretch, Align.Start),
            m_Help.Margined((Theme.Margin, 190)).Aligned(Align.Center, Align.Start),
            m_EscapeBtn.Margined(90).Aligned(Align.Center, Align.End),
            m_BeAttackImage,
        ]);
    }

    /// <summary>
    /// Reads the count from Archery at the moment of the call, so the arrow must have been taken
    /// off before.
    /// </summary>
    public void ShowShot()
    {
        (m_RemainNumber.Text, m_Help.Visible) = ($"{m_Archery.ArrowCount}", false);
        m_Bow.Shoot();
    }

    /// <summary>The next arrow is on the string.</summary>
    public void ShowReady() => m_Help.Visible = true;

    /// <summary>
    /// The tip is a child of the view and not of this stack, so it lies beneath the bow.
    /// </summary>
    public void ShowHit(Vector3 point, string text, SKColor colour) =>
        m_View.Add(new HitTip(m_Archery.HumanView, point, text, colour));

    /// <summary>
    /// Reads the total at the moment of the call, so the points must have been added before.
    /// </summary>
    public void ShowScore()
    {
        m_ScoreText.Text = $"{m_Archery.TotalScore}";
        m_ScoreText.Punch(1, 0.1f);
    }

    /// <summary>There is no walking away from a charge, only running.</summary>
    public void OfferEscape(Action tryEscape) =>
        (m_Return.Visible, m_EscapeBtn.Visible, m_EscapeBtn.Clicked) = (false, true, tryEscape);

    public void ShowBlow(float delay, Action landed)
    {
        // Hidden before the delay starts, so that no escape can be tried once the blow is on its
        // way.
        m_EscapeBtn.Visible = false;
        StartRoutine(Flash());

        IEnumerable<Wait> Flash()
        {
            // The callback comes last, after the delay and both fades: a delay of 0.5 seconds
            // calls it after about 1.1.
            yield return Wait.Seconds(delay);
            m_Shake.DoShake();
            yield return m_BeAttackImage.FadeTo(1, FlashSeconds);
            yield return m_BeAttackImage.FadeTo(0, FlashSeconds);
            landed();
        }
    }

    protected override void Awake()
    {
        Stage.Current.Add(m_Shake);
        SetCoveredOpacity(0);
    }

    protected override void OnDestroy()
    {
        // The shake was added to the stage and not to this stack, so it has to be destroyed by
        // hand.
        m_Shake.Destroy();
        SetCoveredOpacity(1);
    }

    // The view is redrawn every frame, so nothing is drawn beneath it.
    private static void SetCoveredOpacity(float opacity) =>
        Array.ForEach(s_Covered, layer => Stage.Current[layer].Opacity = opacity);

    /// <summary>
    /// Plates ignore input, so a drag may begin on top of one.
    /// </summary>
    private static Widget Plate(params Widget[] children) =>
        new Row(gap: 14)
        {
            Background = Theme.Card.Faded(0.85f),
            BorderColor = Theme.Line,
            CornerRadius = Theme.Radius,
            Padding = (28, 10),
            MinHeight = Theme.Target,
            IgnoresInput = true,
        }.Holding(children);
}
