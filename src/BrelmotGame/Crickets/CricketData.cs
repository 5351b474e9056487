using BrelmotGame.Property;

namespace BrelmotGame.Crickets;

/// <summary>One living cricket.</summary>
[Saved]
public sealed class CricketData : AssetData
{
    public const int BestLevel = 1;
    public const int WorstLevel = 9;
    public const float UsualWeight = 6;
    private const float WeightSpread = 2;

    public int CurrentDurability { get; set; }
    public int MaxDurability { get; set; }
    public int Level { get; set; }

    /// <summary>It dies in the year that its age passes this.</summary>
    public int Life { get; set; }
    public int Endurance { get; set; }
    public int Aggressive { get; set; }
    public int ImposingManner { get; set; }
    public int Attack { get; set; }
    public int Clamp { get; set; }

    /// <summary>How readily the straw angers it; 0 until drawn.</summary>
    public int Tease { get; set; }

    /// <summary>In 厘; 0 until drawn.</summary>
    public float Weight { get; set; }
    public int CritRate { get; set; }
    public int CritDamage { get; set; }
    public int BlockRate { get; set; }
    public int BlockReduceDamage { get; set; }
    public int CounterattackRate { get; set; }
    public SKColor Color { get; set; } = SKColors.White;
    public long BasicPrice { get; set; }

    /// <summary>9 for the best grade down to 1 for the worst.</summary>
    public int Merit => WorstLevel + 1 - Level;

    private Cricket? Species => CricketDatabase.Current.GetCricketByInstanceId(InstanceId);

    public override void NextYear()
    {
        base.NextYear();
        Scrapped |= Life < Age;
        CalcPrice();
    }

    public override Sprite GetIcon() => Species?.Whole ?? "Icon/Cricket";

    public override string GetDesc()
    {
        CheckData();
        return Species?.Desc ?? "";
    }

    public override void CheckData()
    {
        if (Tease == 0)
            Tease = 150 - 12 * Level + Utility.Random.GetRandom(0, 20);
        if (Weight == 0)
            Weight =
                UsualWeight
                + Math.Clamp(Utility.Random.GetRandom(-Merit / 2f, Merit / 2f), -WeightSpread, WeightSpread);
    }

    /// <summary>A quarter of the price goes with wear and the rest with age.</summary>
    public void CalcPrice()
    {
        var wear = (float)CurrentDurability / MaxDurability;
        var youth = (float)(Life - Age) / Life;
        var worth = (long)((double)(0.25f * wear * BasicPrice) + 0.75f * youth * BasicPrice);
        var spared = Simulation.Life.Instance.TalentValue.CricketDepreciationRate;
        Price = BasicPrice - (long)((1 - spared) * (BasicPrice - worth));
    }
}
