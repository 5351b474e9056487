using BrelmotGame.Items;

namespace BrelmotGame.Healing.Pharmacology;

/// <summary>A made medicine. It has no row of its own: it carries the item id of its prescription.</summary>
[Saved]
public sealed class MedicineData(string name, int id, string desc, long price)
    : ItemData(name, id, desc, price, ItemType.Medicine, heap: true)
{
    private List<Effect> m_Effects = [];

    /// <summary>The id text of the prescription; it begins with "1" for one that the player composed.</summary>
    public string ID { get; init; } = "";

    /// <summary>Years kept. The medicine spoils once this exceeds <see cref="ServiceLife"/>.</summary>
    public int Year { get; set; }
    public int ServiceLife { get; init; }
    public List<Effect> Effects
    {
        get => m_Effects;
        init => m_Effects = value;
    }
    public DrugQuality DrugQuality { get; init; } = DrugQuality.Common;
    public YinYang YinYang { get; init; }
    public FiveElements FiveElements { get; init; }
    public DrugPropertyLevel DrugPropertyLevel { get; init; }

    /// <summary>The source text, so that it is graded alike in every language.</summary>
    public string Taste { get; init; } = "";
    public ProcessingMode ProcessingMode { get; init; }

    public int RemainingLife => ServiceLife - Year;

    public void NextYear() => Year++;

    public override ItemData Clone()
    {
        var copy = (MedicineData)base.Clone();
        copy.m_Effects = Effects.ConvertAll(effect => effect.Clone());
        return copy;
    }

    public override Sprite GetIcon()
    {
        if (ID.StartsWith('1'))
            return $"MedicalOfficer/{ProcessingMode}";
        var row = DataBase.GetDatabase<ItemDatabase>().Find(ItemType.Book, Id);
        return (row as Prescription)?.MedicineIcon ?? default;
    }

    public override bool IsSame(ItemData other) =>
        other is MedicineData medicine
        && medicine.ID == ID
        && medicine.Price == Price
        && medicine.DrugQuality == DrugQuality
        && medicine.RemainingLife == RemainingLife;
}
