namespace BrelmotGame.Venues.PleasureHouse;

public sealed class Whorehouse
{
    public int Id { get; set; }
    public Sprite Icon { get; set; }

    /// <summary>Its source text keys the house's record in saved lives.</summary>
    public required LocalText Name { get; set; }
    public string Introduction { get; set; } = "";

    /// <summary>The names that its courtesans take.</summary>
    public List<string> FirstNames { get; set; } = [];
    public List<WhorehouseGradeConfig> WhorehouseGradeConfigs { get; set; } = [];

    public WhorehouseGradeConfig? GetWhorehouseGradeConfigByLevel(WhoreRankType rankType) =>
        WhorehouseGradeConfigs.Find(grade => grade.Level == rankType);
}
