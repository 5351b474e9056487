namespace BrelmotGame.Shell;

/// <summary>Small stateless helpers that every feature shares, split by topic.</summary>
public static partial class GameUtility
{
    /// <summary>In metres.</summary>
    public const double EARTH_RADIUS = 6_378_137.0;

    /// <summary>Picks an item with a chance in proportion to its weight; the default when nothing has weight.</summary>
    public static TItem? WeightToProbability<TItem>(Func<TItem, int> sum, IEnumerable<TItem> self)
    {
        var ranges = new List<(TItem Item, int Start, int End)>();
        var total = 0;
        foreach (var item in self)
        {
            var weight = sum(item);
            ranges.Add((item, total, total + weight));
            total += weight;
        }

        var roll = Utility.Random.GetRandom(total);
        return ranges.Find(range => range.Start <= roll && roll < range.End).Item;
    }

    /// <summary>Whether the person stays in the player's province. Two missing places count as one.</summary>
    public static bool IsInSameCity(Person? person)
    {
        var theirs = person?.NowStayAreaData;
        var mine = Life.Instance.Self?.NowStayAreaData;
        return theirs?.RegionIndex == mine?.RegionIndex && theirs?.ProvinceIndex == mine?.ProvinceIndex;
    }

    /// <summary>Whether any of the persons stays in the player's province.</summary>
    public static bool IsInSameCity(IEnumerable<Person> persons) => persons.Any(IsInSameCity);

    public static bool IsInSameCity((int Region, int Province) city)
    {
        var mine = Life.Instance.Self.NowStayAreaData;
        return mine?.RegionIndex == city.Region && mine.ProvinceIndex == city.Province;
    }

    public static bool CompareGender(GenderSpecial genderSpecial, Gender gender) =>
        (genderSpecial, gender)
            is
                (GenderSpecial.Neutral, _)
                or
                (GenderSpecial.Male, Gender.Male)
                or
                (GenderSpecial.Female, Gender.Female);

    /// <summary>The great-circle distance in kilometres between two points given in degrees.</summary>
    public static double GetDistance(double lat1, double lng1, double lat2, double lng2)
    {
        var haversine =
            Math.Pow(Math.Sin(Rad(lat1 - lat2) / 2), 2)
            + Math.Cos(Rad(lat1)) * Math.Cos(Rad(lat2)) * Math.Pow(Math.Sin(Rad(lng1 - lng2) / 2), 2);
        return 2 * Math.Asin(Math.Sqrt(haversine)) * EARTH_RADIUS / 1000;
    }

    public static double Rad(double degrees) => degrees * Math.PI / 180;

    /// <summary>Whether the conditions mark their row as one for the adult build only.</summary>
    public static bool CheckR18(IEnumerable<ConditionMethod> conditionMethods) =>
        conditionMethods.FirstOrDefault(method => method.Name == nameof(Condition.IsR18))?.Para is [true];

    /// <summary>The one switch for everything to do with crickets.</summary>
    public static bool CanShowCricket() => BuildConfiguration.Instance.Crickets;
}
