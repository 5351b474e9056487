using BrelmotGame.Items;

namespace BrelmotGame.Healing.Pharmacology;

/// <summary>The row of a herb.</summary>
public sealed class Medicinal : Item
{
    public FiveElements FiveElements { get; set; }
    public YinYang YinYang { get; set; }
    public MedicinalType MedicinalType { get; set; }

    /// <summary>The grades, by ascending open level.</summary>
    public List<DrugSituation> QualityEffects { get; set; } = [];

    public override ItemData CreateItemData() => CreateGrade(QualityEffects.GetRandom().Id);

    /// <summary>One herb of a grade, at a freshly drawn price.</summary>
    public MedicinalData CreateGrade(int qualityId) => new(this, QualityEffects[qualityId].Cost.Random(), qualityId);

    /// <summary>The same herb without any grade.</summary>
    public Medicinal Clone()
    {
        var copy = (Medicinal)MemberwiseClone();
        copy.QualityEffects = [];
        return copy;
    }

    public DrugSituation? GetQualityEffectsByQuality(int quality) =>
        QualityEffects.Find(grade => grade.Quality == quality);

    public DrugSituation? GetQualityEffectsIdById(int id) => QualityEffects.Find(grade => grade.Id == id);
}
