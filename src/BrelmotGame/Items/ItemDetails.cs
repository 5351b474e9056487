/*
 * Adds to an item dialog the lines that depend on the item's kind. AddDetails covers the general
 * case and AddShopDetails the shop's, which sets out herbs itself, passes equipment on to
 * AddDetails and leaves other kinds without extra lines. Both choose by the runtime type of the
 * item and return the dialog, so calls can be chained.
 */
using BrelmotGame.Healing.Pharmacology;

namespace BrelmotGame.Items;

/// <summary>The lines in which a dialog tells what is particular to an item's kind.</summary>
internal static class ItemDetails
{
    public static string PriceLabel => T("<size=36>典价</size>");

    /// <summary>
    /// A kind without an arm gets its dialog back unchanged. So does a herb item whose Herb or
    /// Grade is null, for instance once its row has left the database, because the property
    /// patterns then fail to match.
    /// </summary>
    public static DialogObj AddDetails(this DialogObj dialog, ItemData item) =>
        item switch
        {
            WeaponData weapon => dialog
                .AddSubText(T("伤害"), $"{weapon.Damage}")
                .AddSubText(T("暴击倍率"), T("{0}倍", $"{weapon.CritStrikeRate:F1}")),
            MissionData permit => dialog.AddSubText(
                T("剩余年限"),
                permit.IsBeOverdue ? T("已过期") : $"{permit.UsageTime}"
            ),
            BackpackData bag => dialog
                .AddSubText(T("通用容量"), $"{bag.SlotCount}")
                .AddSubText(T("特化方式"), bag.SpecialDesc)
                .AddSubText(T("特化容量"), $"{bag.SpecialSlotCount}"),
            TreasureData treasure => dialog.AddSubText(
                ChanceLabel(treasure.TreasureType),
                $"{treasure.SuccessProbability}"
            ),
            MedicinalData { Herb: { } herb, Grade: { } grade } => dialog.AddText(Describe(herb, grade)),
            MedicineData medicine => dialog.AddText(
                T(
                    "<b>品质</b> {0} <b>保质期剩余</b> {1}年",
                    GameUtility.GetDrugQuality(medicine.DrugQuality),
                    GameUtility.GetAgeToChinese(medicine.RemainingLife)
                )
            ),
            InvestmentGoodsData => dialog.AddText(T("<b>属性</b>： 投资品")),
            _ => dialog,
        };

    /// <summary>A shop lays a herb out line by line, and says nothing of a treasure's odds.</summary>
    public static DialogObj AddShopDetails(this DialogObj dialog, ItemData item) =>
        item switch
        {
            MedicinalData { Herb: { } herb, Grade: { } grade } => dialog
                .AddSubText(T("星级"), Stars(grade.Quality))
                .AddSubText(T("药属"), GameUtility.GetDrugFiveElements(herb.FiveElements))
                .AddSubText(T("药气"), GameUtility.GetDrugPropertyLevel(grade.DrugPropertyLevel))
                .AddSubText(T("阴阳"), T("属{0}", GameUtility.GetDrugYinYang(herb.YinYang)))
                .AddSubText(T("影响"), GameUtility.GetDrugEffects(grade.DrugEffect)),
            EquipmentData => dialog.AddDetails(item),
            _ => dialog,
        };

    /// <summary>
    /// Uses the same number wording as the years of remaining life, followed by the word for stars.
    /// </summary>
    public static string Stars(int quality) => T("{0}星", GameUtility.GetAgeToChinese(quality));

    /// <summary>
    /// The same SuccessProbability is shown under a different name per type: a success rate for
    /// elixirs, reliability for edicts and durability for the rest.
    /// </summary>
    private static string ChanceLabel(TreasureType type) =>
        type switch
        {
            TreasureType.Elixirs => T("成功率"),
            TreasureType.Edicts => T("可靠度"),
            _ => T("耐久度"),
        };

    /// <summary>
    /// Puts into one translated text what the shop spreads over several lines, and adds the herb's
    /// type. The arguments must keep the order of {0} to {5}, as translations refer to them by
    /// number.
    /// </summary>
    private static string Describe(Medicinal herb, DrugSituation grade) =>
        T(
            "{0}星{1}、药属{2}、药性{3}、阴阳为{4}\n药效：{5}",
            GameUtility.GetAgeToChinese(grade.Quality),
            GameUtility.GetMedicinalTypeName(herb.MedicinalType),
            GameUtility.GetDrugFiveElements(herb.FiveElements),
            GameUtility.GetDrugPropertyLevel(grade.DrugPropertyLevel),
            GameUtility.GetDrugYinYang(herb.YinYang),
            GameUtility.GetDrugEffects(grade.DrugEffect)
        );
}
