/*
 * Runs the mortar step, in which water, doses and pestle strokes move the completion towards its
 * window. Each tool changes the shared Brew, then animates its picture and redraws both gauges
 * from the Brew. Water and doses go through Pour, which imposes a cooldown, while the pestle can
 * be used without one. The drug and water left at the end pass on to the boiling.
 */
using BrelmotGame.Events;

namespace BrelmotGame.Healing.Making;

/// <summary>Water, doses and the pestle, until the completion stands in its window.</summary>
public sealed class PoundingStage : BrewStage
{
    private const float CooldownSeconds = 3;

    private readonly TargetBar m_Completion;
    private readonly TargetBar m_Dose;
    private readonly CardButton m_WaterButton;
    private readonly CardButton m_DoseButton;
    private readonly Picture m_Pestle = new("MedicalOfficer/Pestle", 480);
    private readonly Picture m_Ladle = new("MedicalOfficer/Water", 220) { Visible = false, Rotation = -25 };
    private readonly Picture m_Packet = new("MedicalOfficer/Dose", 220) { Visible = false, Rotation = 25 };

    public PoundingStage(Brew brew, Pharmacy target)
        : base(brew, target)
    {
        m_Completion = new TargetBar(target.CompletionDegree, Theme.Gold);
        m_Dose = new TargetBar(target.Dosage, new SKColor(79, 193, 101), new SKColor(148, 216, 223));
        m_WaterButton = Tool("MedicalOfficer/Water", T("加水"), AddWater);
        m_DoseButton = Tool("MedicalOfficer/Dose", T("加药"), AddDose);
        var scene = new Stack
        {
            new Picture("MedicalOfficer/Mortar", 480).Aligned(Align.Center, Align.End),
            m_Pestle.Aligned(Align.Center, Align.End),
            m_Packet.Aligned(Align.Start, Align.Start),
            m_Ladle.Aligned(Align.End, Align.Start),
        }.Sized(640, 520);
        Begin(
            T("捣药"),
            Brew.PoundingSeconds,
            T("先加药，再捣药，把完成度捣进红框就按完成。捣过了头，加水可以退回。药量要比红框多备些，熬的时候会耗掉。"),
            scene,
            [Gauge(T("完成度"), m_Completion), Gauge(T("药量"), m_Dose)],
            [m_WaterButton, m_DoseButton, Tool("MedicalOfficer/Pounding", T("落杵"), Pound)]
        );
    }

    /// <summary>
    /// Running out of time does not score at once: Finish waits until the player confirms the
    /// notice.
    /// </summary>
    protected override void OnTimeUp() =>
        Notice.Ask(DialogStyle.Exam, T("捣药"), T("捣药时间结束")).Option(T("确定"), Finish);

    /// <summary>
    /// Completion outside its window scores 0 whatever the time. With a window of 60 to 80,
    /// completion 76 and 12 seconds left, 18 seconds used cost 9 and a miss of 1.5 bands costs 18,
    /// leaving 18 of 45.
    /// </summary>
    protected override int Score(int secondsLeft) => Brew.GetGradeOfDaoYao(Target, secondsLeft);

    private void AddWater()
    {
        Brew.AddWater();
        Pour(m_WaterButton, m_Ladle, canRepeat: true);
    }

    private void AddDose()
    {
        Brew.AddDose();
        // CanAddDose is read after the dose is counted, so the sixth dose leaves the button
        // disabled for good.
        Pour(m_DoseButton, m_Packet, Brew.CanAddDose);
    }

    private void Pound()
    {
        Brew.Pound();
        HideTips();
        // A quick second stroke must drop the earlier tween, or both would move the pestle at
        // once.
        m_Pestle.StopTweens();
        m_Pestle.Offset = new Vector2(20, -70);
        m_Pestle.MoveTo(Vector2.Zero, 0.12f);
        Refresh();
    }

    /// <summary>
    /// The vessel shows for one second and the button returns after three, provided canRepeat is
    /// true. That value is fixed at the time of the click.
    /// </summary>
    private void Pour(Widget button, Widget vessel, bool canRepeat)
    {
        (button.Enabled, vessel.Visible) = (false, true);
        After(1, () => vessel.Visible = false);
        After(CooldownSeconds, () => button.Enabled = canRepeat);
        Refresh();
    }

    private void Refresh()
    {
        // Completion jumps to its value because the player aims by it, while the dose layers glide
        // to theirs.
        m_Completion.Show(Brew.Completion);
        m_Dose.Glide(Brew.Drug, Brew.Drug + Brew.Water + 1);
    }
}
