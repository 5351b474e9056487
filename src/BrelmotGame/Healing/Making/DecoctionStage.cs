/*
 * Runs the boiling step, in which the player fans the fire and adds wood while the medicine boils
 * away. The Brew arrives with the drug and water left from pounding and holds the numbers; each
 * action here changes it first and then redraws the gauges from it. Simmer books its own next run
 * a second ahead for as long as the timer runs.
 */
namespace BrelmotGame.Healing.Making;

/// <summary>Fan and firewood, to hold the fire in its window while the dose boils down into its own.</summary>
public sealed class DecoctionStage : BrewStage
{
    private readonly TargetBar m_Fire;
    private readonly TargetBar m_Dose;
    private readonly Picture m_Flame = new("MedicalOfficer/Flame", 190);
    private readonly Picture m_Fan = new("MedicalOfficer/Fan", 220);
    private readonly Picture m_Wood = new("MedicalOfficer/Firewood", 200);

    public DecoctionStage(Brew brew, Pharmacy target)
        : base(brew, target)
    {
        m_Fire = new TargetBar(target.DurationOfFire, Constant.Color.AnimFire);
        m_Dose = new TargetBar(target.Dosage, new SKColor(102, 73, 31), new SKColor(252, 227, 124));
        var scene = new Stack
        {
            new Picture("MedicalOfficer/Pot", 340).Aligned(Align.Center, Align.Start),
            new Picture("MedicalOfficer/Stove", 300).Aligned(Align.Center, Align.End),
            m_Flame.Aligned(Align.Center, Align.End).Margined((0, 0, 0, 14)),
            m_Wood.Aligned(Align.Start, Align.End),
            m_Fan.Aligned(Align.End, Align.End),
        }.Sized(760, 556);
        Begin(
            T("熬药"),
            Brew.DecoctionSeconds,
            T("扇风火旺，停手火落，火越旺药耗得越快。扇不动了就添柴。火候和药量都在红框里时，赶紧按完成。"),
            scene,
            [Gauge(T("火候"), m_Fire), Gauge(T("药量"), m_Dose)],
            [Tool("MedicalOfficer/Firewood", T("添柴"), AddFirewood), Tool("MedicalOfficer/Fan", T("扇风"), Fan)]
        );
        RefreshFire();
        RefreshDose();
        After(1, Simmer);
    }

    /// <summary>
    /// Time, dose and fire score separately, so a gauge outside its window loses its own part
    /// alone. With 10 seconds left, time gives 25 - 3 * 5 = 10. Fire at 73 in a window of 60 to 80
    /// is one band of 3 off the middle and gives 23 - 8 = 15.
    /// </summary>
    protected override int Score(int secondsLeft) => Brew.GetGradeOfAoYao(Target, secondsLeft);

    private void Simmer()
    {
        // Returning before the next After call ends the chain, so a finished brew stops losing
        // drug and water.
        if (!IsRunning)
            return;
        Brew.Simmer();
        RefreshFire();
        RefreshDose();
        After(1, Simmer);
    }

    private void Fan()
    {
        Brew.Fan();
        HideTips();
        m_Fan.StopTweens();
        m_Fan.Rotation = -35;
        m_Fan.RotateTo(0, 0.15f);
        RefreshFire();
    }

    private void AddFirewood()
    {
        Brew.AddFirewood();
        m_Wood.StopTweens();
        m_Wood.Offset = new Vector2(150, 0);
        m_Wood.MoveTo(Vector2.Zero, 0.25f);
        RefreshFire();
    }

    private void RefreshFire()
    {
        m_Fire.Show(Brew.Fire);
        // It grows from the hearth, not from its own middle.
        var size = 0.25f + Brew.Fire / 110;
        // Fire 0 gives a quarter-size flame offset by 60, and fire 82.5 gives full size with no
        // offset.
        m_Flame.Scale = new Vector2(size);
        m_Flame.Offset = new Vector2(0, (1 - size) * 80);
    }

    /// <summary>
    /// The upper level is a total that includes the drug: drug 40 and water 10 show as 40 and 51.
    /// </summary>
    private void RefreshDose() => m_Dose.Glide(Brew.Drug, Brew.Drug + Brew.Water + 1);
}
