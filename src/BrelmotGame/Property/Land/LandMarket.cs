using BrelmotGame.Property.Geography;

namespace BrelmotGame.Property.Land;

/// <summary>One year's land market in the player's home province. It is not saved.</summary>
public sealed class LandMarket
{
    private readonly (string Life, int Player) m_Owner = CurrentOwner;

    public LandMarket()
    {
        var land = DataBase.GetDatabase<FieldsDatabase>();
        Government = new LandOffer(null, land.FindFields(Fields.WasteLandId)!, 0)
        {
            Mu = land.GovernmentOfYearNumber.Random(),
        };

        var kinds = land.CanBuyFields();
        var queue = kinds.Keys.ToList();
        for (var sellers = Utility.Random.GetRandomInclusive(5, 8); sellers > 0; sellers--)
        {
            var type = land.SaleFieldsMen.GetRandom();
            if (TakeRow(queue, type) is { } row)
                Sellers.Add(new LandOffer(NewSeller(type), kinds[row], Sellers.Count) { Mu = row.Number.Random() });
        }
    }

    public LandOffer Government { get; }
    public List<LandOffer> Sellers { get; } = [];

    public bool IsOfThisLife => m_Owner == CurrentOwner;

    private static (string, int) CurrentOwner => (Life.Instance.Guid, Life.Instance.Self.Id);

    /// <summary>
    /// The rows take turns, each being chosen by its proportion if the seller deals in it, round and round until one is.
    /// That is done in a single draw, weighting each row by the chance that it is the first to be chosen.
    /// </summary>
    private static ProvinceWithFields? TakeRow(List<ProvinceWithFields> queue, SaleFieldsMan type)
    {
        var unchosen = 1.0;
        var candidates = new List<(ProvinceWithFields Row, double ChosenByNow)>();
        foreach (var row in queue.Where(row => row.Proportion > 0 && type.SaleFields.Contains(row.Id)))
        {
            unchosen *= 1 - Math.Min(row.Proportion, 100) / 100.0;
            candidates.Add((row, 1 - unchosen));
        }
        if (candidates.Count == 0)
            return null;

        var draw = Utility.Random.GetRandomDouble() * (1 - unchosen);
        var chosen = candidates.First(candidate => draw <= candidate.ChosenByNow).Row;
        var passed = queue.GetRange(0, queue.IndexOf(chosen) + 1);
        queue.RemoveRange(0, passed.Count);
        queue.AddRange(passed);
        return chosen;
    }

    private static Person NewSeller(SaleFieldsMan type)
    {
        var isMale =
            type.Gender == GenderSpecial.Neutral ? Utility.Random.Probability(50) : type.Gender == GenderSpecial.Male;
        return new Person(
            isMale ? Gender.Male : Gender.Female,
            type.Age.Random(),
            needInitLife: true,
            isInSameCity: true
        )
        {
            FirstName = type.Name,
        };
    }
}
