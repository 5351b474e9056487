using BrelmotGame.Healing.Pharmacology;

namespace BrelmotGame.MedicalCareer.Gathering;

/// <summary>The herbs that a palace medical officer of a rank is entitled to each year.</summary>
public readonly record struct HerbAllowance(int Rank)
{
    public int Shown => Math.Clamp(14 - Rank / 2, 4, 9);
    public int MayTake => (Shown + 1) / 2;
    public int WaitersKinds => 5 - (Rank - 10) / 3;

    /// <summary>What the imperial store lays out of the herbs that the player knows.</summary>
    public List<HerbLot> StoreShelf()
    {
        List<MedicinalData> known = [.. Life.Instance.KnownMedicinalData];
        Utility.Random.RealRandomList(known);
        var shelf = new List<HerbLot>();
        foreach (var herb in known.Take(Shown))
            shelf.Add(new HerbLot(herb, Utility.Random.GetRandomInclusive(1, 5 - DrawRarity())));
        return shelf;
    }

    public List<HerbLot> SendWaiter()
    {
        var lots = new List<HerbLot>();
        for (var i = Math.Min(WaitersKinds, PrescriptionDatabase.GetAll().Count); i > 0; i--)
        {
            var stars = DrawRarity() + 1;
            if (HerbLot.FoundAnywhere(stars, Utility.Random.GetRandomInclusive(1, 5 - stars)) is { } lot)
                lots.Add(lot);
        }
        return lots;
    }

    private int DrawRarity() => Weights.Position(10 * Rank - 55, 40 - 2 * Rank, 10 - Rank / 2, 5 - Rank / 3);
}
