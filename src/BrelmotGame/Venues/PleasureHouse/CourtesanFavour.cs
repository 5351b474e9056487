namespace BrelmotGame.Venues.PleasureHouse;

/// <summary>How fond of a patron a courtesan can grow, by her rank in the house.</summary>
public static class CourtesanFavour
{
    public static int Most(WhoreRankType level) =>
        level switch
        {
            WhoreRankType.FlowerChief => 520,
            WhoreRankType.BeautifulWoman or WhoreRankType.BeautyFemale => 300,
            _ => 150,
        };
}
