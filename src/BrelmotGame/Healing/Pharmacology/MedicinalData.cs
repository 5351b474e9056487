using BrelmotGame.Items;

namespace BrelmotGame.Healing.Pharmacology;

/// <summary>An owned herb of one grade.</summary>
[Saved]
public sealed class MedicinalData(Medicinal row, long price, int qualityId) : ItemData(row, price, ItemType.Herbs)
{
    public int QualityId { get; } = qualityId;

    /// <summary>The grade's stars.</summary>
    public int Quality { get; } = row.QualityEffects[qualityId].Quality;
    public MedicinalType MedicinalType { get; } = row.MedicinalType;

    public Medicinal? Herb => Row as Medicinal;
    public DrugSituation? Grade => Herb?.GetQualityEffectsIdById(QualityId);

    public override bool IsSame(ItemData other) =>
        base.IsSame(other) && other is MedicinalData herb && herb.QualityId == QualityId;

    /// <summary>Adds this grade to the herbs that the player knows, unless it is among them.</summary>
    public void BecomeKnown()
    {
        var known = Life.Instance.KnownMedicinalData;
        if (!known.Exists(IsSame))
            known.Add(this);
    }
}
