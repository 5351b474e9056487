namespace BrelmotGame.Venues.PleasureHouse;

/// <summary>The pleasure houses, and what their rooms offer.</summary>
public sealed class WhorehouseDatabase : Database
{
    private const int IdsPerList = 1000;

    public List<Whorehouse> Whorehouses { get; set; } = [];

    /// <summary>Ids go by position: songs from 0, dances from 1000, wines from 2000, food from 3000.</summary>
    public List<WhorehouseGoods> Songs { get; set; } = [];
    public List<WhorehouseGoods> Dance { get; set; } = [];
    public List<WhorehouseGoods> Wine { get; set; } = [];
    public List<WhorehouseGoods> Food { get; set; } = [];

    /// <summary>Clauses that follow the name of what was ordered.</summary>
    public List<string> SongsDesc { get; set; } = [];
    public List<string> DanceDesc { get; set; } = [];
    public List<string> WineDesc { get; set; } = [];
    public List<string> FoodDesc { get; set; } = [];

    /// <summary>Clauses that end that sentence.</summary>
    public List<string> HappyDesc { get; set; } = [];
    public List<string> Gossip { get; set; } = [];

    public override void OnLoaded()
    {
        Number(Whorehouses, (house, id) => house.Id = id);
        foreach (var (list, rows) in new[] { Songs, Dance, Wine, Food }.Index())
            Number(rows, (row, position) => row.Id = list * IdsPerList + position);
    }

    public (List<WhorehouseGoods> Rows, List<string> Clauses) Service(Pastime type) =>
        type switch
        {
            Pastime.ListenToSongs => (Songs, SongsDesc),
            Pastime.WatchingDance => (Dance, DanceDesc),
            Pastime.DrinkingWine => (Wine, WineDesc),
            Pastime.OrderFoods => (Food, FoodDesc),
            _ => throw new ArgumentOutOfRangeException(nameof(type), type, "Not a priced service."),
        };

    /// <summary>The rows open to a courtesan: those of her grade and below, and for a performance within her talent.</summary>
    public List<WhorehouseGoods> Repertoire(Pastime type, Whorehouse house, WhoreRankType rank, float talent)
    {
        var ids = house
            .WhorehouseGradeConfigs.Where(grade => grade.Level >= rank)
            .SelectMany(grade => grade.AvailableGoods)
            .ToHashSet();
        var isPerformance = type is Pastime.ListenToSongs or Pastime.WatchingDance;
        return Service(type)
            .Rows.FindAll(row => ids.Contains(row.Id) && (!isPerformance || row.StatRequirement.IsInRange(talent)));
    }
}
