namespace BrelmotGame.Healing.Making;

/// <summary>What is in the mortar and then in the pot, and what each action does to it.</summary>
public sealed class Brew
{
    public const int PoundingSeconds = 30;
    public const int DecoctionSeconds = 25;

    private const int MostDoses = 6;
    private const int LeastCompletion = -20;

    private int m_Doses;
    private int m_FansSinceFirewood;
    private bool m_IsFanned;

    public int Completion { get; set; }
    public float Drug
    {
        get;
        set => field = Math.Clamp(value, 0, 100);
    }
    public float Water
    {
        get;
        set => field = Math.Clamp(value, 0, 100);
    }
    public float Fire
    {
        get;
        set => field = Math.Clamp(value, 0, 100);
    }
    public bool CanAddDose => m_Doses < MostDoses;

    public void AddWater()
    {
        Water += Roll(3, 5);
        Advance(-20);
    }

    public void AddDose()
    {
        Drug += Roll(5, 10);
        // The first dose alone may push the completion below its floor.
        if (++m_Doses == 1)
            Completion -= 20;
        else if (m_Doses < MostDoses)
            Advance(
                Roll(0, 99) switch
                {
                    <= 30 => Roll(5, 10),
                    <= 60 => -Roll(3, 8),
                    <= 80 => Roll(3, 5),
                    _ => -Roll(3, 5),
                }
            );
    }

    public void Pound()
    {
        Advance(Roll(3, 5));
        Water -= 3;
        Drug += 1;
    }

    public void Fan()
    {
        Fire += m_FansSinceFirewood++ switch
        {
            < 10 => Roll(5, 8),
            < 20 => Roll(1, 3),
            _ => Utility.Random.GetRandom(0.5f, 1f),
        };
        m_IsFanned = true;
    }

    public void AddFirewood()
    {
        m_FansSinceFirewood = 0;
        Fire = Math.Max(1, Fire - Roll(10, 19));
    }

    /// <summary>One second over the fire.</summary>
    public void Simmer()
    {
        if (!m_IsFanned)
            Fire -= 5;
        m_IsFanned = false;
        var (drug, water) = Fire switch
        {
            < 31 => (0.5f, 1.5f),
            < 57 => (2.5f, 1f),
            < 81 => (4f, 2f),
            < 91.5f => (5f, 2.5f),
            _ => (7.5f, 4f),
        };
        Drug -= drug;
        Water -= water;
    }

    /// <summary>The pounding score, up to 45.</summary>
    public int GetGradeOfDaoYao(Pharmacy target, int secondsLeft)
    {
        if (Aim(Completion, target.CompletionDegree, bands: 5) is not { } miss)
            return 0;
        return Math.Clamp(45 - 3 * ((PoundingSeconds - secondsLeft) / 6) - 6 * (int)(2 * miss), 0, 45);
    }

    /// <summary>The decoction score, up to 55.</summary>
    public int GetGradeOfAoYao(Pharmacy target, int secondsLeft)
    {
        var time = 25 - 3 * ((DecoctionSeconds - secondsLeft) / 3);
        var dose = 23 - 4 * (int?)(2 * Aim(Drug, target.Dosage, bands: 6, inWholePoints: true));
        var fire = (int?)(23 - 8 * Aim(Fire, target.DurationOfFire, bands: 6));
        return Math.Clamp(time + (dose ?? 0) + (fire ?? 0), 0, 55);
    }

    /// <summary>
    /// How many bands of its window a value lies from the middle: none outside the window, and 0 anywhere in one too
    /// narrow to divide.
    /// </summary>
    private static float? Aim(float value, Vector2Int window, int bands, bool inWholePoints = false)
    {
        if (value < window.x || value > window.y)
            return null;
        var distance = Math.Abs(value - (window.x + window.y) / 2);
        var band = (window.y - window.x) / bands;
        return band == 0 ? 0 : (inWholePoints ? (int)distance : distance) / band;
    }

    private static int Roll(int least, int most) => Utility.Random.GetRandomInclusive(least, most);

    private void Advance(int change) => Completion = Math.Clamp(Completion + change, LeastCompletion, 100);
}
