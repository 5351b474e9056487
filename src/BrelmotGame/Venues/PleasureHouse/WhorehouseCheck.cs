/*
 * Audits the content of the pleasure houses, so that gaps in the data are reported before they can
 * surface in play. Check tests the shared text pools and goods, then goes through the houses one
 * by one. For each house CheckGrades makes sure that promotion is possible, and CheckLowestGrade
 * that every service has enough to offer.
 */
namespace BrelmotGame.Venues.PleasureHouse;

public sealed class WhorehouseCheck : IContentCheck
{
    public void Check(ContentAudit content)
    {
        var data = content.Get<WhorehouseDatabase>();
        content.RequireUnique(data.Whorehouses, house => house.Name, "name");
        List<string>[] texts =
        [
            data.SongsDesc,
            data.DanceDesc,
            data.WineDesc,
            data.FoodDesc,
            data.HappyDesc,
            data.Gossip,
        ];
        content.Require(texts.All(pool => pool.Count > 0), data, "no pool of texts may be empty");
        // One set can serve all four lists because the database numbers each from its own
        // thousand.
        var ids = data.Songs.Concat(data.Dance).Concat(data.Wine).Concat(data.Food).Select(row => row.Id).ToHashSet();
        foreach (var house in data.Whorehouses)
        {
            content.RequireUnique(house.FirstNames, name => name, "first name");
            // Both kinds of board may show six names at once, so a house needs at least twelve.
            content.Require(
                house.FirstNames.Count >= 2 * WhorehouseData.BoardsPerYear,
                house,
                "too few names for a year's boards"
            );
            foreach (var grade in house.WhorehouseGradeConfigs)
                content.Require(ids.IsSupersetOf(grade.AvailableGoods), grade, "an id names no goods");
            CheckGrades(content, house);
            CheckLowestGrade(content, data, house);
        }
    }

    private static void CheckGrades(ContentAudit content, Whorehouse house)
    {
        var grades = house.WhorehouseGradeConfigs.OrderBy(grade => grade.Level).ToList();
        // With the grades sorted, one comparison finds a missing grade as well as a doubled one.
        var isComplete = grades.Select(grade => grade.Level).SequenceEqual(Enum.GetValues<WhoreRankType>());
        content.Require(isComplete, house, "a house needs each of the six grades once");
        // Pairs each grade with the one just below it. A yearly promotion requires all five stats
        // to lie within the upper grade's ranges, so those should meet the ranges of the grade she
        // rises from.
        foreach (var (upper, lower) in grades.Zip(grades.Skip(1)))
            content.Require(
                Overlap(upper, lower, true) && Overlap(upper, lower, false),
                upper,
                "nobody can be promoted into this grade"
            );
    }

    /// <summary>
    /// Two ranges meet when neither starts after the other ends: 40 to 60 meets 60 to 80 at 60, but
    /// 40 to 59 does not. A single stat that fails to meet is enough to return false.
    /// </summary>
    private static bool Overlap(WhorehouseGradeConfig upper, WhorehouseGradeConfig lower, bool sellBody) =>
        upper
            .StatRanges(sellBody)
            .Zip(lower.StatRanges(sellBody), (a, b) => a.x <= b.y && b.x <= a.y)
            .All(meets => meets);

    /// <summary>
    /// Testing the lowest grade covers the others, since a higher grade also offers the goods of
    /// those below it.
    /// </summary>
    private static void CheckLowestGrade(ContentAudit content, WhorehouseDatabase data, Whorehouse house)
    {
        foreach (
            var type in new[] { Pastime.ListenToSongs, Pastime.WatchingDance, Pastime.DrinkingWine, Pastime.OrderFoods }
        )
        {
            // Songs and dances depend on talent, so each whole talent from 0 to 100 is tried and
            // the shortest list counts.
            var fewest = Enumerable
                .Range(0, 101)
                .Min(talent => data.Repertoire(type, house, WhoreRankType.SingClearly, talent).Count);
            content.Require(
                fewest >= GoodsInfo.OffersOf(type),
                house,
                $"the lowest grade cannot fill the list of {type}"
            );
        }
    }
}
