using BrelmotGame.Property.Geography;

namespace BrelmotGame.Venues.GhostMarket;

/// <summary>The fortunes of other gamblers that the life-and-death table's ticker tells, drawn from the game's chance.</summary>
public static class Rumours
{
    /// <summary>Seconds until the next rumour.</summary>
    public static float NextDelay() => Utility.Random.GetRandom(0.5f, 1.5f);

    /// <summary>A stranger's win or ruin, one time in three a ruin.</summary>
    public static string Draw()
    {
        var cities = DataBase.GetDatabase<CityDataBase>();
        var place = IsEnglish ? $"{cities.Regions.GetRandom().Name}" : cities.GerRandomCity()!.Name;
        var name = DataBase.GetDatabase<NameDatabase>().GetRandomName();
        if (Utility.Random.GetRandom(3) == 0)
            return Obituary(place, name);
        var cost = LifeWager.PhysiquePerStep * Utility.Random.GetRandom(LifeWager.MostSteps);
        return T(
            "恭喜！{0}人士{1}以{2}点体魄为代价赢得{3}两黄金！",
            place,
            name,
            cost,
            10 * Utility.Random.GetRandom(1, 16)
        );
    }

    public static string Obituary(string place, string name) =>
        T("时运不济！{0}人士{1}倾尽所有体魄，命丧当场！", place, name);
}
