namespace BrelmotGame.Venues.PleasureHouse;

/// <summary>One grade of one house. The normal ranges are for those who only perform, the special ones for the others.</summary>
public sealed class WhorehouseGradeConfig
{
    public WhoreRankType Level { get; set; }

    /// <summary>The house's own title for the grade.</summary>
    public string Name { get; set; } = "";

    /// <summary>Ids of the goods that this grade adds to those of the grades below.</summary>
    public List<int> AvailableGoods { get; set; } = [];
    public Vector2Int NormalLooksRange { get; set; }
    public Vector2Int NormalKnowledgeRange { get; set; }
    public Vector2Int NormalTalentRange { get; set; }
    public Vector2Int NormalCookingRange { get; set; }
    public Vector2Int NormalSexRange { get; set; }
    public Vector2Int NormalPriceRange { get; set; }
    public Vector2Int SpecialLooksRange { get; set; }
    public Vector2Int SpecialKnowledgeRange { get; set; }
    public Vector2Int SpecialTalentRange { get; set; }
    public Vector2Int SpecialCookingRange { get; set; }
    public Vector2Int SpecialSexRange { get; set; }
    public Vector2Int SpecialPriceRange { get; set; }

    /// <summary>The price of a night; its top also sets the price of her release.</summary>
    public Vector2Int SellBodyPrice { get; set; }

    /// <summary>Looks, knowledge, talent, cooking and intimacy.</summary>
    public Vector2Int[] StatRanges(bool sellBody) =>
        sellBody
            ? [SpecialLooksRange, SpecialKnowledgeRange, SpecialTalentRange, SpecialCookingRange, SpecialSexRange]
            : [NormalLooksRange, NormalKnowledgeRange, NormalTalentRange, NormalCookingRange, NormalSexRange];

    public IEnumerable<(OnFloatChanged Stat, Vector2Int Range)> Standards(Person person, bool sellBody) =>
        new[] { person.Looks, person.Knowledge, person.Talent, person.Cooking, person.Sex }.Zip(StatRanges(sellBody));

    public long DrawPrice(bool sellBody) => (sellBody ? SpecialPriceRange : NormalPriceRange).Random();
}
