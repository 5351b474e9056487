namespace BrelmotGame.Venues.PleasureHouse;

/// <summary>One courtesan of one house.</summary>
[Saved]
public sealed class WhoreData
{
    public const int BestDiscount = 2;
    private const int YearlyGainLimit = 100;
    private const int YearlyLoss = 20;
    private const int KeepsakeAbove = 20;
    private const int YearlyDrift = 5;

    private Person? m_Person;

    public int PersonId { get; set; } = Person.NoId;
    public WhoreRankType RankType { get; set; }

    /// <summary>False for one who only performs.</summary>
    public bool SellBody { get; set; }

    /// <summary>Her liking for the player; its maximum is the ceiling of her grade.</summary>
    public OnIntChanged Favorability { get; set; } = new(0, 0, 100);
    public int ThisYearIncreaseFavorability { get; set; }

    /// <summary>Raised only by events; from three a year she sees through a disguise sooner.</summary>
    public int BehaviorNumbers { get; set; }

    /// <summary>Whether a streak of kindred feeling is still possible this year.</summary>
    public bool CanShowEmpathetic { get; set; } = true;

    /// <summary>The player has declined her keepsake.</summary>
    public bool IsRefuse { get; set; }

    /// <summary>Another patron has taken her away.</summary>
    public bool IsRansom { get; set; }
    public long Price { get; set; }
    public int DiscountType { get; set; }

    public Person? Person => m_Person ??= Life.Instance.FindPerson(PersonId);
    public int Age => Person?.Age ?? 0;
    public float FavorabilityPercentage => 100f * Favorability.Value / Favorability.Max;
    public string KindName => NameOfKind(SellBody);

    /// <summary>Nothing in the house happens unless both she and the player are of age.</summary>
    public bool BothAreAdults => Age >= Person.AdultAge && Life.Instance.Self.IsAdult;

    public float Discount =>
        DiscountType switch
        {
            1 => 0.8f,
            BestDiscount => 0.64f,
            _ => 1,
        };

    public static string NameOfKind(bool sellBody) => sellBody ? T("红倌人") : T("清倌人");

    public void SetRank(WhoreRankType rank) =>
        (RankType, Favorability.Max) = (rank, GameUtility.GetWhoreMaxFavorabilityByLevel(rank));

    /// <returns>The gain after the yearly limit, which an empathetic one ignores.</returns>
    public int IncreaseFavorability(int value, bool isEmpathetic)
    {
        var gain = isEmpathetic ? value : Math.Max(0, Math.Min(value, YearlyGainLimit - ThisYearIncreaseFavorability));
        ThisYearIncreaseFavorability += gain;
        Favorability.Modify(gain);
        if (Favorability.Value > KeepsakeAbove && Person is { Appellation: not Appellation.Whore } && !IsRefuse)
            WhorehouseRoomPanel.ShowAgreementDialog(this);
        return gain;
    }

    /// <param name="house">Null when the content no longer has it.</param>
    public void NextYear(Whorehouse? house)
    {
        var person = Person!;
        Favorability.Modify(-YearlyLoss);
        (ThisYearIncreaseFavorability, BehaviorNumbers, CanShowEmpathetic) = (0, 0, true);
        foreach (var stat in new[] { person.Talent, person.Cooking, person.Sex, person.Knowledge })
            stat.Modify(Utility.Random.GetRandomInclusive(-YearlyDrift, YearlyDrift));
        if (house is not null && RankType != WhoreRankType.FlowerChief)
            Regrade(house, person);
        IsRansom = Utility.Random.Probability(12 - 2 * (int)RankType - Math.Abs(Age - Person.AdultAge));
    }

    private void Regrade(Whorehouse house, Person person)
    {
        var above = house.GetWhorehouseGradeConfigByLevel(RankType - 1);
        if (above?.Standards(person, SellBody).All(test => test.Range.IsInRange(test.Stat.Value)) == true)
            SetRank(above.Level);
        Price = house.GetWhorehouseGradeConfigByLevel(RankType)?.DrawPrice(SellBody) ?? Price;
        DiscountType = 0;
    }
}
