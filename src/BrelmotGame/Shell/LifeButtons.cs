/*
 * Builds the foot of the main screen once, with the buttons for every state of a life laid over
 * one another in a stack, and then only changes which of them are visible. Switch makes that
 * choice from two flags, and the main screen calls it as the life's status changes. Presses go to
 * methods of the main screen, or straight to the feature concerned.
 */
using BrelmotGame.Careers.Justice;
using BrelmotGame.Death.NextLife;
using BrelmotGame.Property.Vehicles;

namespace BrelmotGame.Shell;

/// <summary>The foot of the main screen: the great button, and around it those that the life's status allows.</summary>
public sealed class LifeButtons : Stack
{
    private const float GreatSize = 248;

    private readonly Widget m_Ordinary;
    private readonly Widget m_Prison;
    private readonly Widget m_TombInfo;
    private readonly Button m_NewLife;

    /// <summary>
    /// The screen is still inside its own constructor when it passes itself here, so its methods
    /// may be bound as handlers but must not be called yet.
    /// </summary>
    public LifeButtons(MainCanvasPanel screen)
    {
        (Height, Padding) = (388, (28, 20, 28, 40));
        NextYear = Great(Source("下一年"), screen.GrowUp);
        m_NewLife = Great(Source("新人生"), PlanLifePanel.OpenAfterDeath);
        // It has no caption of its own because the text depends on the player's status;
        // MainCanvasPanel.ShowStatusDes fills it in.
        Status = new LifeButton("UI/Status", null, screen.ShowStatus);
        m_Ordinary = Beside(
            Status,
            new LifeButton("UI/Assets", Source("资产"), screen.ShowAssets),
            new Spacer(),
            new LifeButton("UI/Relationships", Source("关系"), screen.ShowRelationships),
            new LifeButton("UI/Activities", Source("活动"), screen.ShowActivities)
        );
        // The lambda puts off reading Prison.Instance until the press; a method group would fetch
        // the instance while the screen is being built.
        m_Prison = Alone(new LifeButton("UI/Prison", Source("牢狱"), () => Prison.Instance.PrisonAction()));
        m_TombInfo = Alone(new LifeButton("UI/TombInfo", Source("墓碑"), screen.ShowTombInfo));
        var pills = new Row
        {
            Pill("UI/Bill", Source("账单"), screen.ShowBill),
            new Spacer(),
            Pill("UI/Carriage", Source("车马"), VehicleDialog.ShowEquipmentCar),
        };
        // NextYear and m_NewLife take the same spot at the bottom centre, which works because
        // Switch shows exactly one of them. The pills are in no state's set and stay visible
        // throughout.
        AddRange([pills.Aligned(Align.Stretch, Align.Start), m_Ordinary, m_Prison, m_TombInfo, NextYear, m_NewLife]);
        // This has to follow the creation of the widgets whose visibility it sets. Without it the
        // rows for all states would show together.
        Switch(inPrison: false, isDead: false);
    }

    public Button NextYear { get; }

    public LifeButton Status { get; }

    /// <summary>
    /// At most one flag should be true. With both, the prison and tomb rows would be visible in the
    /// same place, since m_Prison does not look at isDead.
    /// </summary>
    public void Switch(bool inPrison, bool isDead)
    {
        m_Ordinary.Visible = !inPrison && !isDead;
        m_Prison.Visible = inPrison;
        m_TombInfo.Visible = m_NewLife.Visible = isDead;
        NextYear.Visible = !isDead;
    }

    private static Row Beside(params Widget[] buttons) => new Row().Holding(buttons).Aligned(Align.Stretch, Align.End);

    /// <summary>
    /// The side margin of 93 is half the 186 width of a LifeButton.
    /// </summary>
    private static Row Alone(LifeButton button) => Beside(button).Margined((93, 0));

    private static SunkenButton Great(string captionSource, Action? onClick)
    {
        var caption = new Label("", 58, Theme.Card)
        {
            Bold = true,
            MaxLines = 2,
            LineHeight = 1.05f,
        };
        var ring = new Stack
        {
            Margin = 15,
            Padding = 14,
            CornerRadius = GreatSize / 2,
            BorderColor = Theme.Chosen,
            BorderWidth = 3,
        };
        return new SunkenButton(GreatSize, Theme.Cinnabar, onClick) { Role = ButtonRole.Default }
            .Holding(ring.Holding(StaticLocalizer.Bind(caption.Centred().Centered(), captionSource)))
            .Aligned(Align.Center, Align.End);
    }

    private static Button Pill(Sprite icon, string captionSource, Action? onClick) =>
        new Button(onClick) { CornerRadius = Theme.Target / 2, Padding = 8 }
            .Sized(288, Theme.Target)
            .Margined((42, 0))
            .Holding(
                new Row(gap: 14, Align.Center)
                {
                    Background = Theme.Card,
                    BorderColor = Theme.Line,
                    CornerRadius = Theme.Target / 2,
                }.Holding(
                    new Picture(icon, 54),
                    StaticLocalizer.Bind(Theme.Note("").Coloured(Theme.Ink).OneLine(), captionSource)
                )
            );
}
