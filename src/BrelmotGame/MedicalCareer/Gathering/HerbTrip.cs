/*
 * Covers a gathering trip from offer to haul. Offer picks random places within the post's reach,
 * draws an omen for each and remembers them; Go later pays out the chosen trip. The remembered
 * records link trips to one another: a place already offered can turn dangerous, and one already
 * visited can be picked over.
 */
using BrelmotGame.Healing.Pharmacology;

namespace BrelmotGame.MedicalCareer.Gathering;

/// <summary>A journey that a clinic's doctor can make to gather herbs.</summary>
public sealed record HerbTrip(PrescriptionPlace Place, TripOmen Omen)
{
    public const int PlacesOffered = 3;

    private const int OmenChance = 25;

    private static List<PrescriptionPlaceData> Remembered => Life.Instance.YearData.LastYearPrescriptionPlace;

    public static List<HerbTrip> Offer(IMedicalPost post)
    {
        var places = MedicalPosts.Ladders.PrescriptionPlaces.FindAll(place => place.OpenLevel <= post.Reach());
        Utility.Random.RealRandomList(places);
        // ToList fixes the omens before the loop adds records. Left lazy, the query would draw
        // them again when the panel reads it, with the places by then remembered.
        var trips = places.Take(PlacesOffered).Select(place => new HerbTrip(place, DrawOmen(place))).ToList();
        foreach (var trip in trips.Where(trip => RecordOf(trip.Place) is null))
            Remembered.Add(new PrescriptionPlaceData { Id = trip.Place.Id });
        return trips;
    }

    /// <summary>How many herbs the traveller can carry home, and of how many kinds.</summary>
    public (int Budget, int Kinds) Haul(int postId, float physique)
    {
        // Physique 50 and post 3 give 2 * 3 + 3 = 9 herbs of 1 + 2 = 3 kinds. A dangerous trip
        // makes that 10 and 4, a picked-over one 7 and 2.
        var (budget, kinds) = (2 * (int)Math.Ceiling((physique - 15) / 17) + 3, (int)(postId / 2.1) + 2);
        return Omen switch
        {
            TripOmen.PickedOver => (budget - 2, kinds - 1),
            TripOmen.Dangerous => (budget + 1, kinds + 1),
            _ => (budget, kinds),
        };
    }

    public List<HerbLot> Go(int postId)
    {
        var player = Life.Instance.Self;
        player.Achievements.Modify(Place.GetSentiment.Random());
        RecordOf(Place)?.IsGoTo = true;
        // The haul is reckoned before danger costs physique, so the injury does not shrink this
        // trip's load.
        var (budget, kinds) = Haul(postId, player.Physique.Value);
        if (Omen == TripOmen.Dangerous)
            player.Physique.Modify(-Utility.Random.GetRandomInclusive(20, 30));

        // One star grade is drawn for the whole trip. Post 4 weighs the grades 50, 30, 8 and 3.
        var stars = 1 + Weights.Position(90 - 10 * postId, 5 * postId + 10, 2 * postId, 3 * (postId / 4));
        var growing = (
            from entry in Place.Medicinal
            join herb in PrescriptionDatabase.GetAll() on entry.Id equals herb.Id
            where herb.GetQualityEffectsByQuality(stars) is not null
            select (Herb: herb, Weight: entry.Probability)
        ).ToList();
        var lots = new List<HerbLot>();
        // Removing each find keeps the kinds distinct. If nothing here has the drawn grade, the
        // list stays empty and the trip brings nothing.
        while (lots.Count < kinds && growing.Count > 0)
        {
            var find = GameUtility.WeightToProbability(entry => entry.Weight, growing);
            // The share is taken from what is left: with 9 herbs and 3 kinds the first find is at
            // most 3, and after 3 are taken the next is at most 2.
            var amount = Math.Min(Utility.Random.GetRandomInclusive(1, Math.Max(1, budget / kinds)), budget);
            lots.Add(HerbLot.Found(find.Herb, stars, amount));
            growing.Remove(find);
            budget -= amount;
        }
        return lots;
    }

    private static PrescriptionPlaceData? RecordOf(PrescriptionPlace place) =>
        Remembered.Find(record => record.Id == place.Id);

    private static TripOmen DrawOmen(PrescriptionPlace place) =>
        RecordOf(place) is not { } record || !Utility.Random.Probability(OmenChance) ? TripOmen.None
        : record.IsGoTo ? TripOmen.PickedOver
        : TripOmen.Dangerous;
}
