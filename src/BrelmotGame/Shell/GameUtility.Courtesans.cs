/*
 * Gives the favour limit and the words for courtesan ranks and pastimes. The two word lookups
 * treat an unlisted value differently: a rank logs an error and gives null, while a pastime
 * quietly gives an empty string.
 */
using BrelmotGame.Venues.PleasureHouse;

namespace BrelmotGame.Shell;

public static partial class GameUtility
{
    /// <inheritdoc cref="CourtesanFavour.Most"/>
    public static int GetWhoreMaxFavorabilityByLevel(WhoreRankType level) => CourtesanFavour.Most(level);

    /// <summary>
    /// Callers must be ready for null, which an unlisted rank gives.
    /// </summary>
    public static string? GetWhorehouseRankDescription(WhoreRankType type)
    {
        var word = type switch
        {
            WhoreRankType.FlowerChief => T("花魁"),
            WhoreRankType.BeautifulWoman => T("美人"),
            WhoreRankType.BeautyFemale => T("红颜"),
            WhoreRankType.UnderstandFemale => T("解语"),
            WhoreRankType.BosomFriend => T("知音"),
            WhoreRankType.SingClearly => T("清吟"),
            _ => null,
        };
        // Null comes only from the default arm in practice, so this logs an unknown rank without
        // throwing.
        if (word is null)
            Log.Error("等级出错，你找错了姑娘");
        return word;
    }

    /// <summary>
    /// The flag isSellBody matters for Night alone, where it chooses between two phrases.
    /// </summary>
    public static string GetWhoreGoodsTypeDesc(Pastime type, bool isSellBody = false) =>
        type switch
        {
            Pastime.Gossip => T("闲聊"),
            Pastime.ListenToSongs => T("听曲"),
            Pastime.WatchingDance => T("看舞"),
            Pastime.DrinkingWine => T("喝酒"),
            Pastime.OrderFoods => T("点菜"),
            Pastime.Night => isSellBody ? T("拉铺") : T("办梳拢"),
            _ => "",
        };
}
