/*
 * Creates a courtesan on demand and enters her in the house's record. GenerateWhore draws a rank,
 * then uses that rank's grade to set her stats and price, while age comes from a separate weighted
 * draw. The record is both input and output: DrawRank reads who is already there, and the new
 * entry affects later draws.
 */
namespace BrelmotGame.Venues.PleasureHouse;

/// <summary>Makes the woman behind a board that has been turned over.</summary>
public static class CourtesanGenerator
{
    private const int Oldest = 35;
    private const int CommonestAge = 20;
    private const int MostFirstFavour = 20;

    /// <summary>
    /// The chief's group must stay first, because DrawRank leaves it out by skipping one entry. The
    /// weights then total 77 instead of 100, so the middle group rises from 33% to about 43%.
    /// </summary>
    private static readonly (int Weight, WhoreRankType[] Ranks)[] s_Groups =
    [
        (23, [WhoreRankType.FlowerChief]),
        (33, [WhoreRankType.BeautifulWoman, WhoreRankType.BeautyFemale]),
        (44, [WhoreRankType.UnderstandFemale, WhoreRankType.BosomFriend, WhoreRankType.SingClearly]),
    ];

    public static WhoreData GenerateWhore(Whorehouse house, string name, bool isSellBody)
    {
        var record = Life.Instance.RecordOf(house);
        var grade = house.GetWhorehouseGradeConfigByLevel(DrawRank(record, isSellBody))!;
        var person = new Person(Gender.Female, null, null, DrawAge(), isInSameCity: true)
        {
            LastName = "",
            FirstName = name,
        };
        foreach (var (stat, range) in grade.Standards(person, isSellBody))
            stat.Value = range.Random();
        person.GetRandomAvatar();

        var courtesan = new WhoreData
        {
            PersonId = person.Id,
            SellBody = isSellBody,
            Price = grade.DrawPrice(isSellBody),
        };
        courtesan.SetRank(grade.Level);
        // A fifth of the player's looks, held between 0 and 20: looks of 60 give 12, and 100 or
        // more give 20.
        courtesan.Favorability.Value = Math.Clamp((int)(Life.Instance.Self.Looks.Value / 5), 0, MostFirstFavour);
        record.AppendWhore(courtesan);
        return courtesan;
    }

    /// <summary>A house has at most one leading beauty of each kind.</summary>
    private static WhoreRankType DrawRank(WhorehouseData record, bool isSellBody)
    {
        // Chiefs are counted separately for each value of SellBody, so a house can hold one of
        // each.
        var hasChief = record.WhoreDataList.Exists(other =>
            other.RankType == WhoreRankType.FlowerChief && other.SellBody == isSellBody
        );
        return GameUtility
            .WeightToProbability(group => group.Weight, s_Groups.Skip(hasChief ? 1 : 0))
            .Ranks.GetRandom();
    }

    /// <summary>
    /// Each year away from 20 cuts the weight by a quarter: 10,000 at 20, 7,500 at 21, 5,625 at 22
    /// and about 133 at 35. No age below AdultAge is in the range.
    /// </summary>
    private static int DrawAge() =>
        GameUtility.WeightToProbability(
            age => (int)(MathF.Pow(0.75f, Math.Abs(age - CommonestAge)) * 10_000),
            Enumerable.Range(Person.AdultAge, Oldest - Person.AdultAge + 1)
        );
}
