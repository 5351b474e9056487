/*
 * Audits the gathering places against the herb table, so that the draws in HerbTrip have something
 * to find. It checks each place's own entries first, then goes the other way and looks for a place
 * for each herb. Both directions match by herb id through Grows.
 */
using BrelmotGame.Healing.Pharmacology;
using BrelmotGame.Items;

namespace BrelmotGame.MedicalCareer.Gathering;

/// <summary>A beginner has places enough to choose from, and every herb grows somewhere.</summary>
public sealed class GatheringCheck : IContentCheck
{
    public void Check(ContentAudit content)
    {
        var places = content.Get<MedicalOfficerDatabase>().PrescriptionPlaces;
        var herbs = content.Get<ItemDatabase>().Rows<Medicinal>(ItemType.Herbs);
        content.Require(
            places.Count(place => place.OpenLevel == OpenLevel.First) >= HerbTrip.PlacesOffered,
            places,
            "three places must be open from the first"
        );
        foreach (var place in places)
        {
            content.RequirePicture(place.Icon, place);
            // A repeated id would join twice in HerbTrip.Go and enter the weighted draw twice.
            content.RequireUnique(place.Medicinal, entry => entry.Id, "herb");
            foreach (var entry in place.Medicinal)
                content.Require(
                    entry.Probability > 0 && herbs.Exists(herb => herb.Id == entry.Id),
                    entry,
                    "needs a herb's id and a weight above 0"
                );

            // Gathers the star grades of all herbs growing here. A doctor of Id 0 draws with
            // weights 90, 10, 0 and 0, so grades one and two must exist at each place.
            var stars = herbs
                .Where(herb => Grows(herb, place))
                .SelectMany(herb => herb.QualityEffects)
                .Select(grade => grade.Quality)
                .ToHashSet();
            content.Require(stars.IsSupersetOf([1, 2]), place, "needs herbs of one and of two stars");
        }
        foreach (var herb in herbs)
            content.Require(places.Exists(place => Grows(herb, place)), herb, "grows at no gathering place");
    }

    private static bool Grows(Medicinal herb, PrescriptionPlace place) =>
        place.Medicinal.Exists(entry => entry.Id == herb.Id);
}
