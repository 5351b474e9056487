namespace BrelmotGame.Exams.HomeSchool;

public static class TeacherFee
{
    private const long Tael = 1000;
    private const int UnskilledTaels = 10;

    /// <summary>Whole taels, from the first up to but without the second. Each further skill doubles them.</summary>
    public static (int Low, int High) Range(IReadOnlyCollection<int> levels)
    {
        if (levels.Count == 0)
            return (UnskilledTaels, UnskilledTaels);

        var breadth = MathF.Pow(2, levels.Count - 1);
        var depth = MathF.Pow(levels.Sum() / levels.Count, levels.Count / 2f);
        return ((int)(10 * breadth + 5 + 2 * depth), (int)(20 * breadth + 10 + 5 * depth));
    }

    /// <summary>The first of the player's parents whose purse holds the fee pays it; false if neither could.</summary>
    public static bool PaidByParents(long fee)
    {
        var player = Life.Instance.Self;
        if (
            new[] { player.Father, player.Mother }.OfType<Person>().FirstOrDefault(parent => parent.Purse.Holds(fee))
            is not { } payer
        )
            return false;
        payer.Purse.Charge(fee);
        return true;
    }

    public static long Draw(Person teacher)
    {
        var (low, high) = Range([.. teacher.FemaleSkill.Values.Select(skill => skill.Level)]);
        return Tael * Utility.Random.GetRandom(low, high);
    }
}
