namespace BrelmotGame.Healing.Making;

/// <summary>The medicines set in the exam and in practice.</summary>
public sealed class PharmacyDatabase : Database
{
    public List<Pharmacy> Pharmacies { get; set; } = [];

    public override void OnLoaded() => Number(Pharmacies, (row, id) => row.ID = id);
}
