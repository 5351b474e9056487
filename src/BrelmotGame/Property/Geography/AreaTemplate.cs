namespace BrelmotGame.Property.Geography;

/// <summary>
/// The ranges from which an area's first indices are drawn. Two columns are read crosswise: inhabitants are
/// written under <see cref="EconomicIndex"/>, and the economy in taels under <see cref="PopulationIndex"/>.
/// </summary>
public abstract class AreaTemplate
{
    public Utility.Vector2Int AgriculturalIndex { get; set; }
    public Utility.Vector2Int PopulationIndex { get; set; }
    public Utility.Vector2Int EconomicIndex { get; set; }
    public Utility.Vector2Int SecuritySituation { get; set; }
    public Utility.Vector2Int PublicOpinion { get; set; }

    /// <summary>Draws the five indices of a new record; a county gets only a share of the three large ones.</summary>
    internal void DrawIndices(CityData record, int divisor = 1)
    {
        record.AgriculturalIndex = Share(AgriculturalIndex);
        record.PopulationIndex = Share(EconomicIndex);
        record.EconomicIndex = Share(PopulationIndex);
        record.SecuritySituation = SecuritySituation.Random();
        record.PublicOpinionIndex = PublicOpinion.Random();

        int Share(Utility.Vector2Int range) => Utility.Random.GetRandomInclusive(range.x / divisor, range.y / divisor);
    }
}
