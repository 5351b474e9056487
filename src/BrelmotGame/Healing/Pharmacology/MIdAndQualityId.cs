using BrelmotGame.Items;

namespace BrelmotGame.Healing.Pharmacology;

/// <summary>A prescription's reference to one grade of one herb; both ids are -1 when it names none.</summary>
public sealed class MIdAndQualityId
{
    public MedicinalType MedicinalType { get; set; }
    public int Id { get; set; } = -1;
    public int QualityId { get; set; } = -1;

    /// <summary>The herb as an item of no price, or none when no herb has the id.</summary>
    public MedicinalData? CreateHerb() =>
        DataBase.GetDatabase<ItemDatabase>().Find(ItemType.Herbs, Id) is Medicinal herb
            ? new MedicinalData(herb, 0, QualityId)
            : null;
}
