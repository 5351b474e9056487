/*
 * Supplies the titles, colours and sellers' talk for crickets, and passes the choice of a stake on
 * to CricketStake. Titles and colours are looked up by a number that counts from 1, with a
 * fallback outside the lists. The sellers' lines are mostly drawn at random through OneOf, so the
 * same call can give different words.
 */
using BrelmotGame.Crickets;
using BrelmotGame.Crickets.Battle;
using BrelmotGame.Venues.Stakes;

namespace BrelmotGame.Shell;

public static partial class GameUtility
{
    /// <summary>
    /// The number counts from 1: 1 reads index 0, while 0 reads index -1, which finds nothing and
    /// gives the fallback title.
    /// </summary>
    public static string GetCricketTitle(int i) =>
        CricketTitle.ElementAtOrDefault(i - 1) is { } title ? T(title) : T("独一（？品）");

    /// <summary>
    /// Falls back to "White", unlike GetCricketTitleColor, which falls back to black.
    /// </summary>
    public static string GetCricketTitleColorStr(int i) => CricketTitleColorStr.ElementAtOrDefault(i - 1) ?? "White";

    /// <summary>
    /// The range is checked first because the indexer would throw on a bad index.
    /// </summary>
    public static SKColor GetCricketTitleColor(int i) =>
        i >= 1 && i <= CricketTitleColor.Count ? CricketTitleColor[i - 1] : SKColors.Black;

    public static string GetCricketCompetitionTypeDesc(CricketCompetitionType type) =>
        type switch
        {
            CricketCompetitionType.Village => T("县赛"),
            CricketCompetitionType.Municipality => T("府赛"),
            CricketCompetitionType.Province => T("省赛"),
            CricketCompetitionType.Nation => T("总决赛"),
            CricketCompetitionType.Party => T("聚会对决"),
            _ => T("普通"),
        };

    /// <summary>What an opponent stakes, going by the best of the team.</summary>
    public static Bet GetRandomCricketBet(IEnumerable<CricketData> crickets) => CricketStake.Of(crickets);

    public static string GetCricketSellerSayHello(bool isOnlyOneCricket) =>
        isOnlyOneCricket
            ? OneOf(T("您看，是不是挺不错"), T("这肯定好，你去别家可看不到"))
            : OneOf(T("您看看呗，都是好货"), T("慢慢挑，都不错"), T("看着给个价，都不错"));

    public static string GetGivePriceExpectation(string price) =>
        OneOf(
            T("不错吧，我觉得起码值{0}", price),
            T("{0}，你看成吗？", price),
            T("起码{0}，不然就算了", price),
            T("就{0}吧", price),
            T("这促织{0}你绝对不亏", price)
        );

    /// <summary>
    /// With 100 wanted, an offer of 100 asks for more, 80 is called unsuitable, and 120 draws one
    /// of three pleas.
    /// </summary>
    public static string GetTwiceChance(long givePrice, long wantPrice) =>
        givePrice == wantPrice ? T("能出更高些？")
        : givePrice < wantPrice ? T("这个价格不太合适")
        : OneOf(T("您再想想"), T("这促织真的不错，这价....."), T("我这也是辛苦抓来的，您就当行行好"));

    public static string GetAnotherCricket() =>
        OneOf(
            T("这个不错，给您看看"),
            T("这只绝对能入您的眼"),
            T("嘿，我都把这只给忘了"),
            T("您给瞅瞅这只"),
            T("我和您讲，这只可真是绝了")
        );

    /// <summary>
    /// The arguments are evaluated before the draw, so every phrase is built although one is used.
    /// </summary>
    private static string OneOf(params List<string> phrases) => phrases.GetRandom();
}
