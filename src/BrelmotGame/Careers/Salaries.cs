namespace BrelmotGame.Careers;

/// <summary>Salary arithmetic. It is single precision throughout, which decides the last copper.</summary>
public static class Salaries
{
    private const float LeastRise = 0.05f;
    private const float GreatestRise = 1f;

    /// <summary>A newcomer's salary with the player's talent applied.</summary>
    public static long Starting(Job job) =>
        ScaleByPercent(job.SalaryRange.Random(), Life.Instance.TalentValue.InitIalSalaryIncreaseRange.Random());

    public static long ScaleByPercent(long amount, int percent) => (long)(amount * (float)percent / 100f);

    /// <summary>Raises a salary by an amount, but by no less than a twentieth and to no more than double.</summary>
    public static (long Salary, int Percent) Raise(long salary, long amount)
    {
        var ratio = Math.Clamp(amount / (float)Math.Max(salary, 1), LeastRise, GreatestRise);
        return ((long)((ratio + 1f) * salary), (int)(ratio * 100f));
    }
}
