/*
 * Audits the cricket content against what the drawing code takes for granted. Check looks first at
 * the grade, variant, ground and call profile lists, then at whether each ground has a species of
 * each grade, and last at the sale phrases of each quality in three bands.
 */
using BrelmotGame.Crickets.Market;
using BrelmotGame.Property.Trade;

namespace BrelmotGame.Crickets;

public sealed class CricketCheck : IContentCheck
{
    private const int Grounds = 3;

    public void Check(ContentAudit content)
    {
        var crickets = content.Get<CricketDatabase>();
        content.Require(
            crickets.Crickets.Count == CricketData.WorstLevel,
            crickets.Crickets,
            "there must be nine grades"
        );
        // ColorsOfLevel reads lists 0 and 1 by index, so a missing one would throw when a coloured
        // grade is drawn.
        content.Require(
            crickets.CricketColors is [[_, ..], [_, ..]],
            crickets.CricketColors,
            "there must be two lists of variants, neither empty"
        );
        content.Require(crickets.CricketPlaces.Count == Grounds, crickets.CricketPlaces, "there must be three grounds");
        content.Require(
            crickets.CricketPlacePoints.Exists(point => point.Probability > 0),
            crickets.CricketPlacePoints,
            "no call profile can be dealt"
        );

        foreach (var place in crickets.CricketPlaces)
        {
            content.Require(
                place is { Spots.Count: > 0, Hideouts.Count: > 0 },
                place,
                "a ground needs spots and hideouts"
            );
            // GetRandomCricketDataByLevel throws when a ground has no species of the wanted grade.
            // Place ids come from OnLoaded: the ground with id 2 tests flag 4.
            foreach (var grade in crickets.Crickets)
                content.Require(
                    grade.Exists(row => row.CricketShowPlace.HasFlag(place.ShowPlace)),
                    grade,
                    $"no species of this grade lives at {place.ShowPlace}"
                );
        }

        var phrases = content.Get<CricketSaleDatabase>();
        foreach (var quality in Enum.GetValues<CricketQuality>())
        foreach (var band in (LevelType[])[LevelType.Lower, LevelType.Middle, LevelType.High])
            content.Require(
                phrases.BandsOf(quality).GetValueOrDefault(band) is [_, ..],
                phrases,
                $"{quality} has no {band} phrase"
            );
    }
}
