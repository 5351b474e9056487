namespace BrelmotGame.Healing.Clinic;

/// <summary>A doctor who is sitting at the clinic today. An ordinary one is named by a surname and 郎中.</summary>
public sealed record Doctor(string Name, long Fee, bool IsFamous, string? Surname = null)
{
    /// <summary>What a text that adds 郎中 itself puts before it: the surname, or a famous doctor's whole name.</summary>
    public string Called => Surname ?? Name;

    private const int OnDuty = 3;
    private const int FamousChance = 30;
    private const double FamousCureBonus = 0.1;

    /// <summary>Tells the doctors on duty apart: only a famous one has a better chance, and asks more.</summary>
    public static string Grades =>
        T("坐堂郎中医术相当；名医治愈的把握多{0}%，诊金也更高", (int)Math.Round(FamousCureBonus * 100));

    /// <summary>Three doctors of different names, at most one of them famous.</summary>
    public static List<Doctor> DrawThree()
    {
        var names = DataBase.GetDatabase<NameDatabase>();
        var surnames = names.LastName.Distinct().ToList();
        var fee = Quote(new Vector2Int(500, 999));
        List<Doctor> doctors = [];
        while (doctors.Count < OnDuty)
        {
            if (Utility.Random.Probability(FamousChance) && !doctors.Exists(doctor => doctor.IsFamous))
            {
                doctors.Add(
                    new Doctor(
                        names.GetRandomDoctorName(),
                        fee * Utility.Random.GetRandomInclusive(2, 3),
                        IsFamous: true
                    )
                );
                continue;
            }
            var surname = surnames.GetRandom();
            surnames.Remove(surname);
            doctors.Add(new Doctor(T("{0}郎中", surname), fee, IsFamous: false, surname));
        }
        return doctors;
    }

    /// <summary>A fee drawn from a range, as the player's talents alter it.</summary>
    public static long Quote(Vector2Int range) =>
        (long)MathF.Round(Life.Instance.TalentValue.TreatmentCost * range.Random());

    /// <summary>The chance of a cure in whole percent, as the player is told it.</summary>
    public int CurePercent(Sick sick) => (int)Math.Round(Math.Clamp(CureChance(sick), 0, 1) * 100);

    public double CureChance(Sick sick)
    {
        var talents = Life.Instance.TalentValue;
        return (IsFamous ? FamousCureBonus : 0)
            + sick.CureProbability / 100.0
            + (sick.IsGetToDeath ? talents.DeathSickCureProbability : talents.NotDeathSickCureProbability);
    }
}
