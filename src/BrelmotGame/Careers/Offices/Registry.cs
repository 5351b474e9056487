/*
 * Handles changes of name and of home province. AskToMove refuses a player who already belongs
 * there or has too little favour, and otherwise offers MoveTo, which moves the player first and
 * the household after.
 */
using BrelmotGame.Events;
using BrelmotGame.Property.Geography;
using BrelmotGame.Property.Trade;

namespace BrelmotGame.Careers.Offices;

/// <summary>The household register: one's name, and the province where one belongs.</summary>
public static class Registry
{
    /// <summary>
    /// A threshold, not a price: 99 is refused, 100 is enough, and nothing here spends it.
    /// </summary>
    private const int FavourToSettle = 100;

    private static Life Life => Life.Instance;
    private static string MoveTitle => T("迁居至此");

    /// <summary>
    /// Both numbers must match, since a province is looked up by its region and its own id
    /// together.
    /// </summary>
    public static bool IsHome(Province province) =>
        Life.Self.AreaData.RegionIndex == province.RegionId && Life.Self.AreaData.ProvinceIndex == province.Id;

    public static void AskToChangeName()
    {
        if (Life.YearData.IsFirstDoSomething(YearKeys.ChangeSelfName))
            Notice.OfferNameChange();
        else
            Notice.Tell(DialogStyle.Official, T("改名"), T("你本年已经改过名字了，还请回吧。"));
    }

    public static void AskToMove(Province province)
    {
        if (IsHome(province))
        {
            TellOfMove(T("主簿翻看了此地记录，发现你的籍贯本就在此，不必再行迁居了。"));
        }
        else if (RegionalFavour.Of(province) >= FavourToSettle)
        {
            Notice
                .Ask(
                    DialogStyle.Official,
                    MoveTitle,
                    T("经主簿查实，你为本地所作贡献颇多，表示愿意为你更改户籍，是否要迁居至{0}省？", province.Name)
                )
                .Option(T("确定"), () => MoveTo(province))
                .Option(T("我再想想"));
        }
        else
        {
            TellOfMove(T("你欲迁居至此，可主簿言你在此省所作贡献尚浅，待你家喻户晓之时，迁居之事便无障碍。"));
        }
    }

    public static void MoveTo(Province province)
    {
        var player = Life.Self;
        // A refused move ends here, before the household is touched. The success message reads
        // AreaData, so it must come after this call to name the new home.
        if (!player.GotoOtherCity(province.RegionId, province.Id))
        {
            TellOfMove(T("你在办理手续的时候被不明力量所阻拦，困在原地不知所措。"));
            return;
        }
        TellOfMove(T("你已将户籍迁至{0}，与其亲近的家人听说此事，便也收拾了行李一同搬迁至此。", player.AreaData.Name));
        Household.MoveForRelationship(province, player);
    }

    private static void TellOfMove(string text) => Notice.Tell(DialogStyle.Official, MoveTitle, text);
}
