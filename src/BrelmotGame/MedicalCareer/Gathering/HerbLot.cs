using BrelmotGame.Healing.Pharmacology;
using BrelmotGame.Items.Bag;

namespace BrelmotGame.MedicalCareer.Gathering;

/// <summary>So many of one herb grade.</summary>
public sealed record HerbLot(MedicinalData Herb, int Amount)
{
    /// <summary>A find of the herb's grade with this many stars, which the player knows from now on.</summary>
    public static HerbLot Found(Medicinal herb, int stars, int amount)
    {
        var item = herb.CreateGrade(herb.GetQualityEffectsByQuality(stars)!.Id);
        item.BecomeKnown();
        return new HerbLot(item, amount);
    }

    /// <summary>Any herb that is open to the player with this many stars; none when there is no such grade yet.</summary>
    public static HerbLot? FoundAnywhere(int stars, int amount) =>
        PrescriptionDatabase.GetAll().FindAll(herb => herb.GetQualityEffectsByQuality(stars) is not null)
            is [_, ..] herbs
            ? Found(herbs.GetRandom(), stars, amount)
            : null;

    /// <summary>Puts the lots into the player's bag, up to the first that does not fit.</summary>
    public static void Pack(params IEnumerable<HerbLot> lots)
    {
        foreach (var (herb, amount) in lots)
        {
            if (Life.Instance.Self.Backpack.AddItem(herb, amount).Placed >= amount)
                continue;
            Backpack.ShowFullDialog();
            return;
        }
    }
}
