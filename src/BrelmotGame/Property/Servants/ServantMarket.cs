namespace BrelmotGame.Property.Servants;

/// <summary>Makes up the persons who offer themselves for service.</summary>
public static class ServantMarket
{
    private const int SeasonedAge = 22;

    /// <summary>The three to five persons for hire at a visit, new ones every time.</summary>
    public static List<Person> DrawCandidates() =>
        [.. Enumerable.Range(0, Utility.Random.GetRandomInclusive(3, 5)).Select(GetServant)];

    /// <summary>An unregistered adult with a rank, a wage and a price.</summary>
    /// <param name="position">The place in the list, which fixes a seasoned servant's price for the year.</param>
    public static Person GetServant(int position)
    {
        var gender = Utility.Random.Probability(50) ? Gender.Male : Gender.Female;
        var servant = new Person(
            gender,
            Utility.Random.GetRandomInclusive(18, 29),
            needInitLife: true,
            isInSameCity: true
        );
        var isSeasoned = servant.Age >= SeasonedAge;
        var (rank, leastWage, mostWage) = (isSeasoned, gender, servant.Looks.Value > 50) switch
        {
            (false, Gender.Male, _) => (T("杂役"), 7_000, 14_000),
            (false, _, true) => (T("贴身丫鬟"), 12_000, 20_000),
            (false, _, false) => (T("粗使丫鬟"), 6_000, 12_000),
            (true, Gender.Male, _) => (T("管事"), 25_000, 40_000),
            (true, _, true) => (T("保姆"), 6_000, 12_000),
            (true, _, false) => (T("厨娘"), 6_000, 12_000),
        };
        servant.ServantRank = rank;
        servant.CostMoneyForEveryYear = Utility.Random.GetRandom(leastWage, mostWage);
        servant.Price = isSeasoned
            ? new Vector2Int(10_000, 25_000).ThisYear(position)
            : Utility.Random.GetRandom(10_000, 30_000);
        servant.AboutLifeExperience =
            DataBase.GetDatabase<DescriptionDatabase>().GetRandomLifeExperience(servant.Age) ?? "";
        return servant;
    }

    public static Sprite PictureOf(Person servant) => servant.Gender == Gender.Male ? "Icon/Butler" : "Icon/Maid";
}
