/*
 * Names exam ranks, decrees, taxes, shops, posts, attributes and languages, and turns a post's
 * rank into the level of the area it governs. Lookups by plain number end in a default, so any int
 * is accepted. Those by enum throw and include the bad value in the exception, except TextShow,
 * which gives null. In GovernmentRankToCityDataRank, ranks 1 and 2 share level 0, and any rank
 * outside 1 to 4 and 8 gives 4, as 13 does.
 */
using BrelmotGame.Items.Shops;

namespace BrelmotGame.Shell;

public static partial class GameUtility
{
    /// <summary>
    /// Pick a member by the word it gives and not by its name: TopOfTheList gives 榜眼, while 状元
    /// belongs to NumberOneScholar.
    /// </summary>
    public static string GetExamRankDescription(FameRankType rank) =>
        rank switch
        {
            FameRankType.None => T("无"),
            FameRankType.TongSheng => T("童生"),
            FameRankType.Scholar => T("秀才"),
            FameRankType.JieYuan => T("解元"),
            FameRankType.RaisePeople => T("举人"),
            FameRankType.MeetingYuan => T("会元"),
            FameRankType.GongSheng => T("贡生"),
            FameRankType.JinShi => T("进士"),
            FameRankType.FlowerVisiting => T("探花"),
            FameRankType.TopOfTheList => T("榜眼"),
            FameRankType.NumberOneScholar => T("状元"),
            _ => throw new ArgumentOutOfRangeException(nameof(rank), rank, null),
        };

    /// <summary>
    /// Decrees count from 1 to 8; 0 or 9 gives the text for no such decree.
    /// </summary>
    public static string GetDossierIssuedName(int decree) =>
        decree switch
        {
            1 => T("发展农业"),
            2 => T("鼓励生育"),
            3 => T("发展经济"),
            4 => T("增加赋税"),
            5 => T("紧缩政策"),
            6 => T("强制征兵"),
            7 => T("全城戒严"),
            8 => T("减少赋税"),
            _ => T("无此政令"),
        };

    /// <summary>
    /// Only 1 and 2 are taxes; any other number gives the text for no such tax.
    /// </summary>
    public static string GetTaxesDescription(int tax) =>
        tax switch
        {
            1 => T("农税"),
            2 => T("商税"),
            _ => T("无此税"),
        };

    /// <summary>
    /// The enum has no fallback word here, so a new kind of shop throws until it gets an arm.
    /// </summary>
    public static string GetGroceryStoreTypeDesc(GroceryStoreType store) =>
        store switch
        {
            GroceryStoreType.WeaponStore => T("武器铺"),
            GroceryStoreType.PackageStore => T("包篓铺"),
            GroceryStoreType.HerbStore => T("药材铺"),
            GroceryStoreType.CricketStore => T("虫铺"),
            GroceryStoreType.BookStore => T("书店"),
            GroceryStoreType.OtherStore => T("杂货铺"),
            _ => throw new ArgumentOutOfRangeException(nameof(store), store, null),
        };

    /// <summary>
    /// The listed numbers have gaps, and a number in a gap counts as unranked: 4 gives 从二品, but 5
    /// gives 不入流.
    /// </summary>
    public static string GetGovernmentPostRank(int rank) =>
        rank switch
        {
            1 => T("一品"),
            2 => T("从一品"),
            3 => T("二品"),
            4 => T("从二品"),
            8 => T("从四品"),
            13 => T("七品"),
            15 => T("八品"),
            17 => T("九品"),
            _ => T("不入流"),
        };

    /// <summary>
    /// This is a separate table from GetGovernmentPostRank, and the same number reads differently:
    /// 13 is 从六品 here and 七品 there. Use the lookup that fits the kind of post.
    /// </summary>
    public static string GetMedicalOfficers(int rank) =>
        rank switch
        {
            10 => T("正五品"),
            13 => T("从六品"),
            14 => T("正七品"),
            16 => T("正八品"),
            18 => T("正九品"),
            19 => T("从九品"),
            _ => T("无品阶"),
        };

    /// <summary>
    /// None gives an empty string instead of throwing, so text built around it must cope with a
    /// missing name. All has a word of its own.
    /// </summary>
    public static string GetStatTypeName(StatType stat) =>
        stat switch
        {
            StatType.None => "",
            StatType.Mood => T("心情"),
            StatType.Physique => T("体魄"),
            StatType.Looks => T("魅力"),
            StatType.Knowledge => T("学识"),
            StatType.Eq => T("处世"),
            StatType.Virtue => T("德行"),
            StatType.Talent => T("才艺"),
            StatType.Cooking => T("厨艺"),
            StatType.Sex => T("寝技"),
            StatType.All => T("全部属性"),
            _ => throw new ArgumentOutOfRangeException(nameof(stat), stat, null),
        };

    /// <summary>A language's name in that language; null for one the game does not speak.</summary>
    public static string? TextShow(Language language) =>
        language switch
        {
            Language.ChineseSimplified => "简体中文",
            Language.ChineseTraditional => "繁體中文",
            Language.English => "English",
            _ => null,
        };

    /// <summary>The level of the area that a post of this rank governs.</summary>
    public static int GovernmentRankToCityDataRank(int rank) =>
        rank switch
        {
            1 or 2 => 0,
            3 => 1,
            4 => 2,
            8 => 3,
            _ => 4,
        };
}
