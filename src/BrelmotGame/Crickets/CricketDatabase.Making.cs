/*
 * Makes new crickets out of the database's rows. GetRandomCricketDataByLevel draws a species and a
 * colour variant, Blend adds their values, and then durability, life, price and weight are drawn
 * on top. The steps build on one another: weight must exist before ShiftByWeight, and the maximum
 * durability must be final before it is copied and priced.
 */
using BrelmotGame.Crickets.Battle;

namespace BrelmotGame.Crickets;

public sealed partial class CricketDatabase
{
    /// <summary>
    /// With twice the merit as the widest bonus, the worst grade draws 12 to 14 and the best 12 to
    /// 30, before jitter and weight.
    /// </summary>
    private const int LeastDurability = 12;
    /// <summary>
    /// The worst grade draws 4 or 5 and the best 4 to 13, before jitter and weight.
    /// </summary>
    private const int LeastLife = 4;

    /// <summary>A grade from <paramref name="best"/> to <paramref name="worst"/>, both included.</summary>
    public static int DrawGrade(int best, int worst, Func<int, int> weightOf) =>
        GameUtility.WeightToProbability(weightOf, Enumerable.Range(best, worst - best + 1));

    /// <summary>A new cricket that belongs to nobody yet.</summary>
    public CricketData GetRandomCricketDataByLevel(int level, CricketShowPlace showPlace = CricketShowPlace.All)
    {
        var species =
            GetRandomCricketByLevel(showPlace, level)
            ?? throw new ArgumentOutOfRangeException(nameof(showPlace), "No species of that grade lives there.");
        // Grades 1 and 2 have no variants; the blank one adds zero to each value and nothing to
        // the name.
        var variant = GetRandomCricketColorByLevel(level) ?? new CricketColor();
        var cricket = Blend(species, variant);
        // Each step in grade is worth five times the last: grade 9 has a unit of 1 and costs 10 to
        // 30, grade 1 has 5^8 = 390625 and costs 3906250 to 11718750.
        var priceUnit = (long)Math.Pow(5, cricket.Merit - 1);

        cricket.MaxDurability = LeastDurability + Utility.Random.GetRandomInclusive(0, 2 * cricket.Merit);
        cricket.Life = LeastLife + Utility.Random.GetRandomInclusive(0, cricket.Merit);
        cricket.BasicPrice = Utility.Random.GetRandomInclusive(10 * priceUnit, 30 * priceUnit);
        // Draws the weight, which depends on the level set by Blend. Left at 0, it would count as
        // 6 below the usual in ShiftByWeight.
        cricket.CheckData();
        if (cricket.Level == CricketData.BestLevel)
            Jitter(cricket);
        // Comes after the jitter so that its floor of 1 holds for the final values. CalcPrice
        // divides by MaxDurability and Life, so neither may be 0.
        ShiftByWeight(cricket);
        cricket.CurrentDurability = cricket.MaxDurability;
        cricket.CalcPrice();
        return cricket;
    }

    /// <summary>The team of a casual opponent, who never fields the worst grade.</summary>
    public List<CricketData> GetRandomTeam() =>
        [
            .. Enumerable
                .Range(0, CricketTeam.Slots)
                .Select(_ =>
                    GetRandomCricketDataByLevel(Utility.Random.GetRandom(CricketData.BestLevel, CricketData.WorstLevel))
                ),
        ];

    private static CricketData Blend(Cricket species, CricketColor variant) =>
        new()
        {
            InstanceId = species.InstanceID,
            Level = species.Level,
            Name = NameOf(species, variant),
            Color = variant.Color,
            Endurance = species.Endurance + variant.Endurance,
            Aggressive = species.Aggressive + variant.Aggressive,
            ImposingManner = species.ImposingManner + variant.ImposingManner,
            Attack = species.Attack + variant.Attack,
            Clamp = species.Clamp + variant.Clamp,
            CritRate = species.CritRate + variant.CritRate,
            CritDamage = species.CritDamage + variant.CritDamage,
            BlockRate = species.BlockRate + variant.BlockRate,
            BlockReduceDamage = species.BlockReduceDamage + variant.BlockReduceDamage,
            CounterattackRate = species.CounterattackRate + variant.CounterattackRate,
        };

    /// <summary>No two crickets of the best grade are alike.</summary>
    private static void Jitter(CricketData cricket)
    {
        cricket.Endurance += Within(20);
        cricket.ImposingManner += Within(5);
        cricket.Aggressive += Within(20);
        cricket.Attack += Within(5);
        cricket.MaxDurability += Within(5);
        cricket.Clamp += Within(5);
        cricket.Life += Within(3);

        static int Within(int reach) => Utility.Random.GetRandomInclusive(-reach, reach);
    }

    /// <summary>A heavy cricket is hardy and imposing; a light one is fierce and lives longer.</summary>
    private static void ShiftByWeight(CricketData cricket)
    {
        cricket.Endurance = Shifted(cricket.Endurance, 3);
        cricket.ImposingManner = Shifted(cricket.ImposingManner, 1);
        cricket.Aggressive = Shifted(cricket.Aggressive, -2);
        cricket.Attack = Shifted(cricket.Attack, -0.5f);
        cricket.MaxDurability = Shifted(cricket.MaxDurability, 0.5f);
        cricket.Clamp = Shifted(cricket.Clamp, -0.5f);
        cricket.Life = Shifted(cricket.Life, -0.5f);

        // The cast drops the fraction towards zero. At weight 7.5 the difference is 1.5, so
        // endurance gains 4 (from 4.5) and life stays as it was (from -0.75). Weights run from 4
        // to 8, so life moves by 1 at most.
        int Shifted(int value, float perUnit) =>
            Math.Max(1, value + (int)(perUnit * (cricket.Weight - CricketData.UsualWeight)));
    }
}
