using BrelmotGame.Items;

namespace BrelmotGame.Venues.GhostMarket;

/// <summary>The ghost market: how often it shows itself, what its five ghosts collect and what they are called.</summary>
public sealed class BlackMarketDatabase : Database
{
    private const int YoungestVisitor = 13;

    public List<ItemPara> Elixirs { get; set; } = [];
    public List<ItemPara> Assets { get; set; } = [];
    public List<ItemPara> Books { get; set; } = [];
    public List<ItemPara> Things { get; set; } = [];
    public List<ItemPara> Edicts { get; set; } = [];
    public List<string> EastGhostName { get; set; } = [];
    public List<string> WestGhostName { get; set; } = [];
    public List<string> SouthGhostName { get; set; } = [];
    public List<string> NorthGhostName { get; set; } = [];
    public List<string> ManagerGhostName { get; set; } = [];

    /// <summary>Percent a year, before talents.</summary>
    public int ProbabilityOfAppear { get; set; }

    /// <summary>Each ghost's wares, names and the source text of its title.</summary>
    public IEnumerable<(TreasureType Type, List<ItemPara> Pool, List<string> Names, string Title)> Ghosts() =>
        [
            (TreasureType.Elixirs, Elixirs, EastGhostName, Source("东方瘟病鬼 {0}")),
            (TreasureType.Assets, Assets, WestGhostName, Source("西方贪财鬼 {0}")),
            (TreasureType.Books, Books, SouthGhostName, Source("南方秀才鬼 {0}")),
            (TreasureType.Things, Things, NorthGhostName, Source("北方山匪鬼 {0}")),
            (TreasureType.Edicts, Edicts, ManagerGhostName, Source("正中总管 侯爷鬼 {0}")),
        ];

    /// <summary>Draws the year's <see cref="BlackMarketVenue"/>, as a number, or none.</summary>
    public int RollPosition(Person? player)
    {
        var chance = ProbabilityOfAppear + (int)(Life.Instance.TalentValue.IncreaseBlackMarketAppearProbability * 100);
        return player?.Age >= YoungestVisitor && Utility.Random.Probability(chance)
            ? (int)Utility.Random.GetRandom<BlackMarketVenue>()
            : YearData.NoBlackMarket;
    }
}
