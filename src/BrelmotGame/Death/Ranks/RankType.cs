/*
 * Names the rank lists and says how each is labelled and whether its score is money. The value
 * names are also used as text, in server requests, in matching replies and as icon keys, so
 * renaming one changes all three.
 */
namespace BrelmotGame.Death.Ranks;

/// <summary>The rank lists. The server and the icons know them by these names.</summary>
public enum RankType
{
    AgeRank = 0,
    WorthRank = 1,
    ConcubineCountRank = 2,
    CricketBattleWinCountRank = 3,
    WhorehouseConsumptionRank = 4,
    NumberOfPreyRank = 5,
}

public static class RankTypeExtensions
{
    /// <summary>
    /// A new value needs a case here, or RankPanel throws while building its row.
    /// </summary>
    public static (string Title, string Score) Labels(this RankType type) =>
        type switch
        {
            RankType.AgeRank => (T("寿命榜"), T("年龄")),
            RankType.WorthRank => (T("财产榜"), T("财产")),
            RankType.ConcubineCountRank => (T("夫人榜"), T("夫人数量")),
            RankType.CricketBattleWinCountRank => (T("促织榜"), T("促织胜场")),
            RankType.WhorehouseConsumptionRank => (T("壕客榜"), T("瓦舍消费")),
            RankType.NumberOfPreyRank => (T("神射榜"), T("猎物数")),
            _ => throw new ArgumentOutOfRangeException(nameof(type), type, null),
        };

    public static bool IsMoney(this RankType type) => type is RankType.WorthRank or RankType.WhorehouseConsumptionRank;
}
