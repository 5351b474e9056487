namespace BrelmotGame.Items.Chest;

/// <summary>The price trend of one kind of cultivation: what is bought tends to rise, what is not, to fall.</summary>
[Saved]
public sealed class CultureThingMarket(int id)
{
    private const int UsualIncreasePro = 20;
    private const int InDemandIncreasePro = 35;

    private int m_ReducePro = 15;
    private int m_IncreasePro = UsualIncreasePro;

    public int Id { get; } = id;

    /// <summary>Bought this year.</summary>
    public bool IsGoIn { get; set; }

    /// <summary>Falls and rises so far; a long streak is broken off.</summary>
    public int ReduceNumber { get; set; }
    public int IncreaseNumber { get; set; }

    /// <summary>This year's marks.</summary>
    public bool IsReduce { get; set; }
    public bool IsIncrease { get; set; }

    /// <summary>Bought this year although it was dear.</summary>
    public bool IsWithIncreaseTag { get; set; }

    /// <summary>The yearly roll of every trend. The better the player's financial skill, the more of them show.</summary>
    public static void NextYear(List<CultureThingMarket> trends)
    {
        foreach (var trend in trends)
            trend.IsIncrease = trend.IsReduce = false;
        foreach (var trend in trends)
            trend.GetNowStatus(FinancialSkill.Level - 2);
    }

    public void NoteBought()
    {
        IsGoIn = true;
        IsWithIncreaseTag |= IsIncrease;
    }

    /// <param name="number">The most kinds that may be marked rising, and the most falling.</param>
    public void GetNowStatus(int number)
    {
        ShiftChances();
        var trends = Life.Instance.CultureThingMarket;
        if (Utility.Random.Probability(m_IncreasePro))
        {
            if (trends.Count(trend => trend.IsIncrease) < number)
            {
                IsIncrease = true;
                IncreaseNumber++;
            }
        }
        else if (Utility.Random.Probability(m_ReducePro) && trends.Count(trend => trend.IsReduce) < number)
        {
            IsReduce = true;
            ReduceNumber++;
        }
        IsGoIn = IsWithIncreaseTag = false;
    }

    private void ShiftChances()
    {
        if (!IsGoIn && ReduceNumber <= 2)
        {
            m_ReducePro += 10;
            m_IncreasePro -= 15;
        }
        else if (!IsGoIn)
        {
            ReduceNumber = 0;
        }
        else if (IsWithIncreaseTag)
        {
            m_IncreasePro = 0;
        }
        else if (IncreaseNumber <= 1)
        {
            m_ReducePro += 10;
            m_IncreasePro = InDemandIncreasePro;
        }
        else
        {
            IncreaseNumber = 0;
            m_IncreasePro = UsualIncreasePro;
        }
    }
}
